/// <summary>
/// Writes 16-bit mono samples at S.Rate as a WAV file, header first, relying on BinaryWriter's
/// little-endian output.
/// </summary>
static class Wav
{
    public static void Write(string path, short[] pcm)
    {
        const int channels = 1;
        const int bits = 16;
        var dataBytes = pcm.Length * 2;
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus the data, so 10 samples give 56.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(S.Rate);
        w.Write(S.Rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in pcm)
        {
            w.Write(s);
        }
    }
}
