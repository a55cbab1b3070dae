/*
 * Inspects a finished package folder and its archive, and returns a list of sentences about what
 * is wrong. Faults passes one list through all the checks, so a single run reports several
 * problems instead of stopping at the first. It looks at the start file, the required libraries,
 * every file's machine code, the macOS bundle information and lastly the archive, which is
 * compared with the folder. Packager must have made both beforehand, since their paths come from
 * it and a missing folder or archive throws.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Xml.Linq;

namespace Dev.Package;

/// <summary>
/// Checks a package by its files alone, so that one made for a system that cannot run here is still seen to hold its
/// own machine code only, the libraries it needs, and a program that its system will start.
/// </summary>
public static class Inspection
{
    /// <summary>
    /// These lie beside the native libraries, so they are looked for in the program's folder under
    /// the same names for every target.
    /// </summary>
    private static readonly string[] ProgramFiles =
    [
        $"{Application.Name}.dll",
        $"{Application.Name}.runtimeconfig.json",
    ];

    /// <returns>What is wrong with the package, or nothing.</returns>
    public static List<string> Faults(Target target)
    {
        var faults = new List<string>();
        var folder = Packager.FolderOf(target);
        var program = Path.Combine(folder, target.Program);
        CheckStart(target, folder, faults);
        foreach (var name in target.Natives.Concat(ProgramFiles))
            if (!File.Exists(Path.Combine(program, name)))
                faults.Add($"{name} is missing.");
        // This walks the whole package, not just the program's folder, so a library for another
        // system is found wherever it lies.
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            CheckFile(target, Path.GetRelativePath(folder, file), Binary.Read(file), faults);
        if (target.IsMacOS)
            CheckBundleInformation(folder, target, faults);
        CheckArchive(target, folder, faults);
        return faults;
    }

    private static void CheckStart(Target target, string folder, List<string> faults)
    {
        var start = Path.Combine(folder, target.Start);
        // The order matters: reading a missing file would throw, and the right to run is worth
        // asking only of a program for this system. Windows is left out of the last test because
        // it has no Unix file modes to read.
        if (!File.Exists(start))
            faults.Add($"{target.Start}, which the player starts, is missing.");
        else if (!Binary.Read(start).IsFor(target.Format, target.Processor))
            faults.Add($"{target.Start} is {Binary.Read(start)}, not a program for {target.Name}.");
        else if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(start).HasFlag(UnixFileMode.UserExecute))
            faults.Add($"{target.Start} may not be run.");
    }

    private static void CheckFile(Target target, string file, Binary binary, List<string> faults)
    {
        if (Path.GetExtension(file) == ".pdb")
            faults.Add($"{file} holds symbols, which a player has no use for.");
        // This comes after the test for symbols, because a .pdb file is none of the three formats
        // and would leave here unreported.
        if (binary.Format == BinaryFormat.None)
            return;
        if (!binary.IsFor(target.Format, target.Processor))
            faults.Add($"{file} is {binary}, which {target.Name} cannot load.");
        // Code for Arm that carries no signature, not even one made without a certificate, is killed as it starts.
        else if (target.Processor == Architecture.Arm64 && !binary.IsSigned)
            faults.Add($"{file} is not signed, so macOS will not load it.");
    }

    private static void CheckBundleInformation(string folder, Target target, List<string> faults)
    {
        var path = Path.Combine(folder, Target.AppBundle, "Contents", "Info.plist");
        if (!File.Exists(path))
        {
            faults.Add("The app bundle has no Info.plist.");
            return;
        }
        var keys = XDocument.Load(path).Root?.Element("dict")?.Elements().ToList() ?? [];
        // A plist dictionary is a flat run of elements, key then value, so the value wanted is the
        // element right after the matching key. Without that key the result is null, and the path
        // below then stops at the MacOS folder and cannot equal the start file.
        var executable = keys.SkipWhile(key => key.Value != "CFBundleExecutable").Skip(1).FirstOrDefault()?.Value;
        if (Path.Combine(Target.AppBundle, "Contents", "MacOS", executable ?? "") != target.Start)
            faults.Add($"Info.plist starts \"{executable}\" rather than {target.Start}.");
    }

    /// <summary>What the player unpacks must be what was checked, with the program still allowed to run.</summary>
    private static void CheckArchive(Target target, string folder, List<string> faults)
    {
        // Both kinds of archive hold the package folder itself and use forward slashes, so
        // libraylib.so in the Linux folder is expected as the package name, a slash and
        // libraylib.so.
        var expected = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.Combine(target.PackageName, Path.GetRelativePath(folder, file)).Replace('\\', '/'))
            .ToHashSet();
        var packed = ReadArchive(Packager.ArchiveOf(target));
        // Equality of the sets catches files that are missing from the archive as well as extra
        // ones.
        if (!packed.Keys.ToHashSet().SetEquals(expected))
            faults.Add($"{target.ArchiveName} does not hold the same files as the package's folder.");
        var start = $"{target.PackageName}/{target.Start}";
        // A start file that is absent from the archive is passed over here, because the comparison
        // above has already reported it. Windows has no execute bit to lose.
        if (
            target.Format != BinaryFormat.Pe
            && packed.TryGetValue(start, out var mode)
            && !mode.HasFlag(UnixFileMode.UserExecute)
        )
            faults.Add($"{target.Start} loses the right to run in {target.ArchiveName}.");
    }

    /// <returns>The files by their paths, with their modes.</returns>
    private static Dictionary<string, UnixFileMode> ReadArchive(string path)
    {
        var files = new Dictionary<string, UnixFileMode>();
        if (Path.GetExtension(path) == ".zip")
        {
            using var zip = ZipFile.OpenRead(path);
            // Names that end in a slash are folders, which the expected set does not hold. A zip
            // keeps the Unix mode in the upper 16 bits of the external attributes, hence the
            // shift.
            foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
                files[entry.FullName] = (UnixFileMode)(entry.ExternalAttributes >> 16);
            return files;
        }
        using var file = File.OpenRead(path);
        using var unpacked = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(unpacked);
        // The reader returns null at the end of the archive. Folders are passed over as in the
        // zip, and the older V7 format has its own type for a regular file.
        while (tar.GetNextEntry() is { } entry)
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                files[entry.Name] = entry.Mode;
        return files;
    }
}
