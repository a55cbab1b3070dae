using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Tests.Audio;

public class WavFileTests
{
    /// <summary>Sound tools read a recording by its chunks, and refuse or warn on lengths that do not add up.</summary>
    [Fact]
    public void A_float_recording_holds_whole_chunks_and_counts_its_frames()
    {
        var path = Path.Combine(Path.GetTempPath(), $"backflow-recording-{Environment.ProcessId}.wav");
        Vector2[] frames = [new(0.5f, -0.5f), new(1, 0), new(-0.25f, 0.75f)];
        using (var stream = WavFile.OpenFloats(path))
        {
            stream.Write(frames.AsSpan(0, 2));
            stream.Write(frames.AsSpan(2));
        }
        var file = File.ReadAllBytes(path);
        File.Delete(path);

        var chunks = new Dictionary<string, byte[]>();
        for (var at = 12; at < file.Length; )
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
            chunks[Encoding.ASCII.GetString(file, at, 4)] = file[(at + 8)..(at + 8 + length)];
            at += 8 + length;
        }

        Assert.Equal(file.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)));
        var format = chunks["fmt "];
        // Floats, stereo, and an extension of no bytes after the 16 that whole numbers have.
        Assert.Equal((18, 3, 2, 0), (format.Length, format[0], format[2], format[16] | format[17] << 8));
        Assert.Equal(frames.Length, BinaryPrimitives.ReadInt32LittleEndian(chunks["fact"]));
        Assert.Equal(frames, MemoryMarshal.Cast<byte, Vector2>(chunks["data"]).ToArray());
    }
}
