using System.Runtime.InteropServices;

namespace Platform.Audio;

/// <summary>Writes 16-bit WAV files, and streams of 32-bit float frames to WAV files that grow as they are heard.</summary>
public static class WavFile
{
    private const short Integers = 1;
    private const short Floats = 3;

    public static void Write(string path, ReadOnlySpan<short> samples, int channels)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new BinaryWriter(File.Create(path));
        WriteHeader(file, channels, Integers, sizeof(short), data.Length);
        file.Write(data);
    }

    /// <summary>A stereo stream of floats, exactly as heard, until it is disposed.</summary>
    public static Stream OpenFloats(string path) => new(path);

    /// <summary>Formats other than whole numbers carry a size for their format's extension (none) and a count of frames.</summary>
    private static void WriteHeader(BinaryWriter file, int channels, short format, int sampleBytes, long dataBytes)
    {
        var size = (int)Math.Min(dataBytes, int.MaxValue - 64);
        var isExtended = format != Integers;
        var formatBytes = isExtended ? 18 : 16;
        var countBytes = isExtended ? 12 : 0;
        file.Write("RIFF"u8);
        file.Write(4 + 8 + formatBytes + countBytes + 8 + size);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(format);
        file.Write((short)channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * channels * sampleBytes);
        file.Write((short)(channels * sampleBytes));
        file.Write((short)(8 * sampleBytes));
        if (isExtended)
        {
            file.Write((short)0);
            file.Write("fact"u8);
            file.Write(4);
            file.Write(size / (channels * sampleBytes));
        }
        file.Write("data"u8);
        file.Write(size);
    }

    /// <summary>Frames written as they come, with the lengths in the header put right at the end.</summary>
    public sealed class Stream : IDisposable
    {
        private readonly BinaryWriter file;
        private long dataBytes;

        internal Stream(string path)
        {
            file = new BinaryWriter(File.Create(path));
            WriteHeader(file, channels: 2, Floats, sizeof(float), dataBytes: 0);
        }

        public void Write(ReadOnlySpan<Vector2> frames)
        {
            var bytes = MemoryMarshal.AsBytes(frames);
            file.Write(bytes);
            dataBytes += bytes.Length;
        }

        public void Dispose()
        {
            file.Seek(0, SeekOrigin.Begin);
            WriteHeader(file, channels: 2, Floats, sizeof(float), dataBytes);
            file.Dispose();
        }
    }
}
