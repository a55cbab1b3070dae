using System.Buffers.Binary;
using System.Text;
using Dev.Package;

namespace Tests.Package;

public class ProgramIconTests
{
    /// <summary>Each entry of the directory must lead to a picture of the size that it claims.</summary>
    [Fact]
    public void The_windows_icon_lists_every_size_each_at_its_own_place()
    {
        var file = ProgramIcon.Ico();

        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var sides = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i);
            var (length, offset) = (
                BinaryPrimitives.ReadInt32LittleEndian(entry[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[12..])
            );
            var picture = Pictures.Decode(file.AsSpan(offset, length))!;
            var side = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal((side, side), (picture.Width, picture.Height));
            sides.Add(side);
        }

        // Nothing reserved, and a file of icons rather than of cursors.
        Assert.Equal(
            (0, 1),
            (BinaryPrimitives.ReadUInt16LittleEndian(file), BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)))
        );
        Assert.Contains(16, sides);
        Assert.Contains(256, sides);
    }

    [Fact]
    public void The_mac_icon_holds_its_whole_length_and_pictures_up_to_1024()
    {
        var file = ProgramIcon.Icns();

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var widths = new List<int>();
        for (var at = 8; at < file.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            var picture = Pictures.Decode(file.AsSpan(at + 8, length - 8))!;
            Assert.Equal(picture.Width, picture.Height);
            widths.Add(picture.Width);
            at += length;
        }
        Assert.Equal([128, 256, 512, 1024], widths);
    }

    /// <summary>A drawing that failed to read would give a clear square, which the systems show as no icon at all.</summary>
    [Fact]
    public void The_emblem_is_drawn_and_opaque_in_its_middle()
    {
        var picture = Pictures.Decode(ProgramIcon.Png(64))!;

        Assert.Equal(0xFFu, picture.Pixels[32 * 64 + 32] >> 24);
        Assert.Equal(0u, picture.Pixels[0] >> 24);
    }
}
