/*
 * Defines the package command, which makes and inspects one package for each system named. Its
 * action calls Make for each target in turn; Make has Packager build the folder and archive, then
 * Inspection look at them, and prints the size, the time and any faults. The exit code is 0 only
 * if every package was made and passed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Dev.Package;

/// <summary>Makes and checks the packages that players download, one for each system.</summary>
public static class PackageCommand
{
    public static Command Create()
    {
        // The parser turns down unknown names, so Target.Named gets only names that it can find.
        var targets = new Argument<string[]>("system")
        {
            Description = "The systems to package for; all of them when none is named.",
            Arity = ArgumentArity.ZeroOrMore,
        }.AcceptOnlyFromAmong([.. Target.All.Select(target => target.Name)]);
        var command = new Command(
            "package",
            $"Makes a folder and an archive in artifacts/package for each system, that a player starts without the SDK."
        )
        {
            targets,
        };
        command.SetAction(parsed =>
        {
            var names = parsed.GetValue(targets) is { Length: > 0 } named ? named : Target.All.Select(t => t.Name);
            var isSound = true;
            // Unlike &&, this operator does not short-circuit, so the remaining packages are still
            // made after one has failed.
            foreach (var target in names.Select(Target.Named))
                isSound &= Make(target);
            return isSound ? 0 : 1;
        });
        return command;
    }

    /// <returns>Whether the package was made, and passed its inspection.</returns>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Making a package is timed outside any world")]
    public static bool Make(Target target)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            // A failed build ends this target here, as there is no finished package to inspect;
            // other exceptions pass through.
            Packager.Make(target);
        }
        catch (PackageFault fault)
        {
            Console.Error.WriteLine($"package: {fault.Message}");
            return false;
        }
        var faults = Inspection.Faults(target);
        Console.WriteLine(
            $"package: {Path.GetRelativePath(Packager.Root, Packager.ArchiveOf(target))}, {Megabytes(new FileInfo(Packager.ArchiveOf(target)).Length)}"
                + $" ({Megabytes(SizeOf(Packager.FolderOf(target)))} unpacked), made in {clock.Elapsed.TotalSeconds:0} s"
        );
        foreach (var fault in faults)
            Console.Error.WriteLine($"package: {target.Name}: {fault}");
        return faults.Count == 0;
    }

    private static long SizeOf(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);

    /// <summary>
    /// Decimal megabytes: 12,340,000 bytes are shown as 12.3.
    /// </summary>
    private static string Megabytes(long bytes) => $"{bytes / 1e6:0.0} MB";
}
