namespace Velmora.Platform.Audio;

/// <summary>A sound file under the assets folder and its length.</summary>
public sealed class AudioClip(string assetPath, double lengthSeconds)
{
    /// <summary>Path relative to the assets folder, for example "sounds/ui_click.wav".</summary>
    public string AssetPath { get; } = assetPath;

    public double Length { get; } = lengthSeconds;

    public string Name => Path.GetFileNameWithoutExtension(AssetPath);

    public override string ToString() => Name;
}
