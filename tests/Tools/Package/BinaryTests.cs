/*
 * Feeds Binary.Read small files built in memory and checks the format, processors and signature
 * that it reports. Elf, Pe and MachO each write only a few header fields into a zeroed array, and
 * Universal wraps finished MachO files behind a table of its own. The results go through the Files
 * table into one theory, and a separate test asks IsFor about a universal file.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Dev.Package;

namespace Tests.Package;

public class BinaryTests
{
    /// <summary>
    /// Numbers of Mach-O load commands. In the Mac rows, IsSigned is expected to depend on whether
    /// CodeSignature is among them.
    /// </summary>
    private const uint CodeSignature = 0x1D;
    private const uint Segment = 0x19;

    /// <summary>
    /// Files other than Mac ones are expected to count as signed, for they carry no such command.
    /// An assembly gives None and no processors although its header names one, and a single
    /// unsigned half makes a universal library unsigned.
    /// </summary>
    public static TheoryData<string, byte[], BinaryFormat, Architecture[], bool> Files =>
        new()
        {
            { "a Linux library", Elf(0x3E), BinaryFormat.Elf, [Architecture.X64], true },
            { "a Linux library for Arm", Elf(0xB7), BinaryFormat.Elf, [Architecture.Arm64], true },
            { "a Windows library", Pe(0x8664, isAssembly: false), BinaryFormat.Pe, [Architecture.X64], true },
            { "a .NET assembly", Pe(0x8664, isAssembly: true), BinaryFormat.None, [], true },
            {
                "a signed Mac library",
                MachO(0x0100000C, Segment, CodeSignature),
                BinaryFormat.MachO,
                [Architecture.Arm64],
                true
            },
            { "an unsigned Mac library", MachO(0x0100000C, Segment), BinaryFormat.MachO, [Architecture.Arm64], false },
            {
                "a universal Mac library, one half unsigned",
                Universal(MachO(0x01000007, Segment, CodeSignature), MachO(0x0100000C, Segment)),
                BinaryFormat.MachO,
                [Architecture.X64, Architecture.Arm64],
                false
            },
            {
                "a text",
                "{\"not\": \"code\"}                                                         "u8.ToArray(),
                BinaryFormat.None,
                [],
                true
            },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void Headers_tell_the_system_and_processor(
        string subject,
        byte[] file,
        BinaryFormat format,
        Architecture[] processors,
        bool isSigned
    )
    {
        var binary = Binary.Read(file);
        // Carries the subject so that a failure names its row.
        Assert.True(binary.Format == format, subject);
        Assert.Equal(processors, binary.Processors);
        Assert.Equal(isSigned, binary.IsSigned);
    }

    [Fact]
    public void A_universal_library_serves_either_processor_but_only_its_system()
    {
        var both = Binary.Read(Universal(MachO(0x01000007, CodeSignature), MachO(0x0100000C, CodeSignature)));
        Assert.True(both.IsFor(BinaryFormat.MachO, Architecture.Arm64));
        Assert.True(both.IsFor(BinaryFormat.MachO, Architecture.X64));
        // X64 is among its processors, so only the system can make this false.
        Assert.False(both.IsFor(BinaryFormat.Elf, Architecture.X64));
    }

    private static byte[] Elf(ushort machine)
    {
        var file = new byte[64];
        new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F' }.CopyTo(file, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(18), machine);
        return file;
    }

    /// <summary>
    /// The word at 0x3C leads to the PE signature. After it, 4 bytes of signature and 20 of file
    /// header put the optional header at Header + 24, where 0x20B marks the 64-bit layout.
    /// </summary>
    private static byte[] Pe(ushort machine, bool isAssembly)
    {
        const int Header = 0x80;
        var file = new byte[512];
        "MZ"u8.CopyTo(file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(0x3C), Header);
        "PE\0\0"u8.CopyTo(file.AsSpan(Header));
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(Header + 4), machine);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(Header + 24), 0x20B);
        // In that layout the data directories start 112 bytes in, at 8 bytes each, and number 14
        // is the .NET header's. That makes 128 + 24 + 112 + 112 = 376, which stays zero in a plain
        // library.
        if (isAssembly)
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(Header + 24 + 112 + 14 * 8), 0x2000);
        return file;
    }

    /// <summary>
    /// A 32-byte header, 16 bytes for each command and 32 spare bytes, so two commands give 96
    /// bytes. Each command starts with its number and its own size, which is what leads a reader to
    /// the next one.
    /// </summary>
    private static byte[] MachO(uint processor, params uint[] commands)
    {
        const int CommandSize = 16;
        var file = new byte[32 + commands.Length * CommandSize + 32];
        BinaryPrimitives.WriteUInt32LittleEndian(file, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), processor);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(16), (uint)commands.Length);
        for (var i = 0; i < commands.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(32 + i * CommandSize), commands[i]);
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(32 + i * CommandSize + 4), CommandSize);
        }
        return file;
    }

    /// <summary>
    /// The outer table is big-endian while the slices stay little-endian. With slices of 96 and 80
    /// bytes the table takes 8 + 2 * 20 = 48, so they start at 48 and 144 and the file ends at 224.
    /// </summary>
    private static byte[] Universal(params byte[][] slices)
    {
        var header = 8 + slices.Length * 20;
        var file = new byte[header + slices.Sum(slice => slice.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)slices.Length);
        var at = header;
        for (var i = 0; i < slices.Length; i++)
        {
            var entry = file.AsSpan(8 + i * 20);
            // Taken from the slice's own header, so the table and the slice cannot disagree about
            // the processor.
            BinaryPrimitives.WriteUInt32BigEndian(entry, BinaryPrimitives.ReadUInt32LittleEndian(slices[i].AsSpan(4)));
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)slices[i].Length);
            slices[i].CopyTo(file, at);
            at += slices[i].Length;
        }
        return file;
    }
}
