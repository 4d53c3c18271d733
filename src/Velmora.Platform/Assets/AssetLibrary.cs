using Velmora.Platform.Audio;

namespace Velmora.Platform.Assets;

/// <summary>Finds files under the assets folder and makes sound clips from them, each once.</summary>
public sealed class AssetLibrary(string root)
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public string Root { get; } = root;

    public string FullPath(string assetPath) => Path.Combine(Root, assetPath.Replace('/', Path.DirectorySeparatorChar));

    public bool Exists(string assetPath) => File.Exists(FullPath(assetPath));

    /// <summary>The clip of a WAV file; a missing or unreadable file gives a clip of length 0.</summary>
    public AudioClip Clip(string assetPath)
    {
        if (_clips.TryGetValue(assetPath, out var clip)) return clip;
        clip = new AudioClip(assetPath, WavLength(FullPath(assetPath)));
        _clips[assetPath] = clip;
        return clip;
    }

    /// <summary>Seconds of sound in a PCM WAV file, from its header; 0 when it cannot be read.</summary>
    public static double WavLength(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (new string(reader.ReadChars(4)) != "RIFF") return 0;
            reader.ReadInt32();
            if (new string(reader.ReadChars(4)) != "WAVE") return 0;
            int byteRate = 0;
            while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
            {
                var id = new string(reader.ReadChars(4));
                var size = reader.ReadInt32();
                if (id == "fmt ")
                {
                    reader.ReadInt16();
                    reader.ReadInt16();
                    reader.ReadInt32();
                    byteRate = reader.ReadInt32();
                    reader.BaseStream.Seek(size - 12, SeekOrigin.Current);
                }
                else if (id == "data")
                {
                    return byteRate > 0 ? (double)size / byteRate : 0;
                }
                else reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return 0;
    }
}
