using Velmora.Platform.Rendering;

namespace Velmora.Platform.Photos;

/// <summary>A decoded picture, or the reason there is none (a broken or foreign file).</summary>
public readonly record struct PhotoImage(ImageData? Image, string? Problem)
{
    public static PhotoImage Broken(string problem) => new(null, problem);
}
