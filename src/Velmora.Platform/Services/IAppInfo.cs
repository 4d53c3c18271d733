namespace Velmora.Platform.Services;

public interface IAppInfo
{
    /// <summary>The application identifier (the store package name).</summary>
    string Identifier { get; }

    /// <summary>"Linux", "Windows" or "OSX".</summary>
    string Platform { get; }

    /// <summary>The per-user folder for screenshots, caches and the preference store.</summary>
    string DataFolder { get; }
}
