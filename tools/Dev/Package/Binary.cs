/*
 * Recognises ELF, PE and Mach-O files by their leading bytes and reads from their headers which
 * processor they are for, without loading or running them. Read tries the magic numbers in turn
 * and hands the bytes to one reader for each format; the universal reader runs the Mach-O reader
 * on each slice and merges the results. Each format has its own table from machine codes to
 * Architecture values. Inspection reads a package's files this way and asks IsFor whether each one
 * suits the target.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Dev.Package;

public enum BinaryFormat
{
    /// <summary>Anything that is not machine code of one of the desktop systems, a .NET assembly included.</summary>
    None,
    Elf,
    Pe,
    MachO,
}

/// <summary>
/// What a program or native library was built for, read from its headers, so that a package can be checked on a
/// system that cannot run it.
/// </summary>
/// <param name="Processors">Several for a universal Mach-O file.</param>
/// <param name="IsSigned">Whether every Mach-O slice carries a code signature, without which macOS on Arm will not
/// start it. Always true for other formats.</param>
public sealed record Binary(BinaryFormat Format, Architecture[] Processors, bool IsSigned)
{
    /// <summary>
    /// Read as little-endian, this is the byte 7F followed by the letters ELF.
    /// </summary>
    private const uint ElfMagic = 0x464C457F;
    private const uint MachOMagic64 = 0xFEEDFACF;
    private const uint UniversalMagic = 0xCAFEBABE;
    private const uint CodeSignatureCommand = 0x1D;
    private const int MachOHeaderSize = 32;
    private const int PeHeaderOffsetAt = 0x3C;
    /// <summary>
    /// An index, not an offset: each data directory takes 8 bytes, so this one starts 112 bytes
    /// into the table.
    /// </summary>
    private const int ClrHeaderDirectory = 14;

    public static readonly Binary NotMachineCode = new(BinaryFormat.None, [], IsSigned: true);

    /// <summary>
    /// One matching processor is enough, so a universal file for X64 and Arm64 suits either target.
    /// </summary>
    public bool IsFor(BinaryFormat format, Architecture processor) =>
        Format == format && Processors.Contains(processor);

    public override string ToString() =>
        Format == BinaryFormat.None ? "no machine code" : $"{Format} for {string.Join(" and ", Processors)}";

    public static Binary Read(string path) => Read(File.ReadAllBytes(path));

    public static Binary Read(ReadOnlySpan<byte> file)
    {
        // The furthest fixed offset read without another check is the four bytes at 0x3C, which
        // end at 64. A shorter file, even an empty one, counts as no machine code instead of
        // throwing.
        if (file.Length < 64)
            return NotMachineCode;
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == ElfMagic)
            return ReadElf(file);
        if (file[0] == 'M' && file[1] == 'Z')
            return ReadPe(file);
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == MachOMagic64)
            return ReadMachO(file);
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == UniversalMagic)
            return ReadUniversal(file);
        return NotMachineCode;
    }

    private static Binary ReadElf(ReadOnlySpan<byte> file) =>
        new(BinaryFormat.Elf, [ProcessorOfElf(BinaryPrimitives.ReadUInt16LittleEndian(file[18..]))], IsSigned: true);

    /// <summary>A .NET assembly is a PE file too, but holds no machine code of one system.</summary>
    private static Binary ReadPe(ReadOnlySpan<byte> file)
    {
        var header = (int)BinaryPrimitives.ReadUInt32LittleEndian(file[PeHeaderOffsetAt..]);
        // The signature and the COFF header take 4 + 20 bytes, and a 64-bit optional header with
        // 16 directories takes 112 + 16 * 8 = 240. Checking for both keeps the reads below inside
        // the file.
        if (header + 24 + 240 > file.Length || !file.Slice(header, 4).SequenceEqual("PE\0\0"u8))
            return NotMachineCode;
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(file[(header + 4)..]);
        var optional = header + 24;
        // 0x20B marks a 64-bit image, whose directories start 112 bytes into the optional header
        // rather than 96. With the PE header at 128, they start at 152 + 112 = 264 and the CLR
        // entry lies at 376.
        var directories = optional + (BinaryPrimitives.ReadUInt16LittleEndian(file[optional..]) == 0x20B ? 112 : 96);
        var clrHeader = BinaryPrimitives.ReadUInt32LittleEndian(file[(directories + ClrHeaderDirectory * 8)..]);
        return clrHeader != 0 ? NotMachineCode : new(BinaryFormat.Pe, [ProcessorOfPe(machine)], IsSigned: true);
    }

    private static Binary ReadMachO(ReadOnlySpan<byte> file)
    {
        var processor = ProcessorOfMachO(BinaryPrimitives.ReadUInt32LittleEndian(file[4..]));
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(file[16..]);
        var isSigned = false;
        // Load commands lie one after another behind the header, each opening with its type and
        // its own length, so the length leads to the next one. The second condition ends the walk
        // before a read would pass the end of the file.
        for (int i = 0, at = MachOHeaderSize; i < commands && at + 8 <= file.Length; i++)
        {
            isSigned |= BinaryPrimitives.ReadUInt32LittleEndian(file[at..]) == CodeSignatureCommand;
            at += (int)BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
        }
        return new(BinaryFormat.MachO, [processor], isSigned);
    }

    private static Binary ReadUniversal(ReadOnlySpan<byte> file)
    {
        var count = BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
        var slices = new List<Binary>();
        for (var i = 0; i < count; i++)
        {
            // The header takes 8 bytes and each entry 20, so the second entry starts at 28. These
            // fields are big-endian, although the slices they point to are read as little-endian.
            var entry = file[(8 + i * 20)..];
            var (offset, size) = (
                (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]),
                (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..])
            );
            slices.Add(ReadMachO(file.Slice(offset, size)));
        }
        // A single unsigned slice makes the whole file count as unsigned.
        return new(
            BinaryFormat.MachO,
            [.. slices.SelectMany(slice => slice.Processors)],
            slices.All(slice => slice.IsSigned)
        );
    }

    /// <summary>
    /// An unknown code becomes Wasm, which no target is for, so IsFor turns the file down instead
    /// of the reading failing.
    /// </summary>
    private static Architecture ProcessorOfElf(ushort machine) =>
        machine switch
        {
            0x3E => Architecture.X64,
            0xB7 => Architecture.Arm64,
            0x03 => Architecture.X86,
            _ => Architecture.Wasm,
        };

    private static Architecture ProcessorOfPe(ushort machine) =>
        machine switch
        {
            0x8664 => Architecture.X64,
            0xAA64 => Architecture.Arm64,
            0x014C => Architecture.X86,
            _ => Architecture.Wasm,
        };

    private static Architecture ProcessorOfMachO(uint type) =>
        type switch
        {
            0x01000007 => Architecture.X64,
            0x0100000C => Architecture.Arm64,
            _ => Architecture.Wasm,
        };
}
