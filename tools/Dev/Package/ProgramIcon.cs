using System.Buffers.Binary;
using Content.Screens;

namespace Dev.Package;

/// <summary>The game's emblem in the files through which Windows and macOS show a program before it runs.</summary>
public static class ProgramIcon
{
    /// <summary>Windows picks the size that each view needs; Explorer's largest wants 256.</summary>
    private static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The Finder's sizes, each under the four-letter type by which macOS reads it.</summary>
    private static readonly (string Type, int Side)[] MacSides =
    [
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    /// <summary>A file of every Windows size, each held as a PNG, as Windows has read them since Vista.</summary>
    public static byte[] Ico()
    {
        const int HeaderLength = 6;
        const int EntryLength = 16;
        var pictures = WindowsSides.Select(Png).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = HeaderLength + EntryLength * pictures.Length;
        foreach (var (side, picture) in WindowsSides.Zip(pictures))
        {
            // A side of 256 does not fit in a byte and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }
        foreach (var picture in pictures)
            writer.Write(picture);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>The bundle's icon file: its length and then each picture's type and length, all big-endian.</summary>
    public static byte[] Icns()
    {
        var entries = MacSides.Select(size => (size.Type, Picture: Png(size.Side))).ToArray();
        var bytes = new byte[8 + entries.Sum(entry => 8 + entry.Picture.Length)];
        Head(bytes, "icns", bytes.Length);
        var at = 8;
        foreach (var (type, picture) in entries)
        {
            Head(bytes.AsSpan(at), type, 8 + picture.Length);
            picture.CopyTo(bytes, at + 8);
            at += 8 + picture.Length;
        }
        return bytes;

        static void Head(Span<byte> to, string type, int length)
        {
            for (var i = 0; i < 4; i++)
                to[i] = (byte)type[i];
            BinaryPrimitives.WriteInt32BigEndian(to[4..], length);
        }
    }

    public static byte[] Png(int side) => Pictures.EncodePng(Icons.Emblem.ToTexture(side, side));
}
