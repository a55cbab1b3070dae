using System.Runtime.InteropServices;

namespace Platform.Audio;

/// <summary>Writes 16-bit WAV files.</summary>
public static class WavFile
{
    public static void Write(string path, ReadOnlySpan<short> samples, int channels)
    {
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(20 + FormatBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
