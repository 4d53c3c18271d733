namespace Velmora.Platform.Timing;

/// <summary>Work that finishes later (a download, a scene load); a routine can wait for it by yielding it.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}
