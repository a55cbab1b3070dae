/*
 * Builds a package by running dotnet publish in a child process, adding the bundle files that
 * macOS needs, and compressing the result. Make runs these steps in a fixed order, since the
 * bundle files go into folders that publishing creates and the archive must hold everything
 * written before it. FolderOf and ArchiveOf give the paths under artifacts/package, which
 * Inspection and PackageCommand use as well to find the result. A failed publish throws
 * PackageFault.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Dev.Package;

/// <summary>
/// Makes a target's package: the game published with its own .NET runtime into a folder that a player can start
/// without the SDK, and that folder as an archive.
/// </summary>
public static class Packager
{
    private const string IconFile = "Backflow";

    /// <summary>
    /// Found once, when the class is initialised, and kept for the life of the process.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Output => Path.Combine(Root, "artifacts", "package");

    public static string FolderOf(Target target) => Path.Combine(Output, target.PackageName);

    public static string ArchiveOf(Target target) => Path.Combine(Output, target.ArchiveName);

    public static void Make(Target target)
    {
        var folder = FolderOf(target);
        // Publishing does not empty its output folder, so files left from an earlier run would end
        // up in the new package.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        // For Linux and Windows the program's folder is ".", the package folder itself; for macOS
        // it lies inside the app bundle.
        Publish(target, Path.Combine(folder, target.Program));
        if (target.IsMacOS)
        {
            var contents = Path.Combine(folder, Target.AppBundle, "Contents");
            WriteBundleInformation(Path.Combine(contents, "Info.plist"));
            Directory.CreateDirectory(Path.Combine(contents, "Resources"));
            File.WriteAllBytes(Path.Combine(contents, "Resources", IconFile + ".icns"), ProgramIcon.Icns());
        }
        Archive(target, folder);
    }

    /// <summary>
    /// Each target has a build folder of its own, so that making one package neither disturbs the developer's build
    /// nor rebuilds the others.
    /// </summary>
    private static void Publish(Target target, string programFolder)
    {
        var building = Path.Combine(Root, "artifacts", "packaging", target.Name);
        // The program file carries the icon that Explorer shows; the runtime's start file takes it in at publishing.
        var icon = Path.Combine(building, IconFile + ".ico");
        // The folder must exist before the icon is written, as writing a file does not create its
        // folder. An existing folder is left as it is.
        Directory.CreateDirectory(building);
        File.WriteAllBytes(icon, ProgramIcon.Ico());
        // Each item reaches dotnet as one argument, so paths with spaces need no quotes. The icon
        // property is added for Windows alone.
        string[] arguments =
        [
            "publish",
            Path.Combine(Root, "src", "Desktop", "Desktop.csproj"),
            "--configuration",
            "Release",
            "--runtime",
            target.Name,
            "--self-contained",
            "--artifacts-path",
            building,
            "--output",
            programFolder,
            "--verbosity",
            "quiet",
            "-consoleLoggerParameters:NoSummary",
            .. target.Format == BinaryFormat.Pe ? [$"-p:ApplicationIcon={icon}"] : Array.Empty<string>(),
        ];
        using var publish = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Both streams are drained at the same time. Read one after the other, the unread pipe
        // could fill up, and dotnet would wait for it while this process waits for dotnet.
        var said = publish.StandardOutput.ReadToEndAsync();
        var complained = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        // The message holds both streams, because dotnet reports compiler errors on standard
        // output.
        if (publish.ExitCode != 0)
            throw new PackageFault($"{target.Name} did not build:\n{said.Result}{complained}");
    }

    private static void WriteBundleInformation(string path)
    {
        // Each pair becomes a key element followed by its value: a string element for text, an
        // empty true or false element for a bool. CFBundleExecutable must name the file in
        // Target.Start, which Inspection compares, and the icon's name stands without the .icns
        // that Make adds.
        var entries = new (string Key, object Value)[]
        {
            ("CFBundleExecutable", Application.Name),
            ("CFBundleIdentifier", Application.Identifier),
            ("CFBundleName", Application.Name),
            ("CFBundleDisplayName", Application.Name),
            ("CFBundleIconFile", IconFile),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", Application.Version),
            ("CFBundleVersion", Application.Version),
            ("LSApplicationCategoryType", "public.app-category.action-games"),
            ("NSHighResolutionCapable", true),
        };
        var list = new XDocument(
            new XDocumentType(
                "plist",
                "-//Apple//DTD PLIST 1.0//EN",
                "http://www.apple.com/DTDs/PropertyList-1.0.dtd",
                null
            ),
            new XElement(
                "plist",
                new XAttribute("version", "1.0"),
                new XElement(
                    "dict",
                    entries.SelectMany(entry =>
                        new[]
                        {
                            new XElement("key", entry.Key),
                            entry.Value is bool yes
                                ? new XElement(yes ? "true" : "false")
                                : new XElement("string", entry.Value),
                        }
                    )
                )
            )
        );
        // The system's reader wants plain UTF-8, without a byte-order mark.
        using var writer = XmlWriter.Create(
            path,
            new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true }
        );
        list.Save(writer);
    }

    private static void Archive(Target target, string folder)
    {
        var archive = ArchiveOf(target);
        // Creating a zip throws if the file already exists. Deleting one that is not there does
        // nothing, provided its folder exists.
        File.Delete(archive);
        if (target.Format == BinaryFormat.Pe)
        {
            // Including the base directory puts everything under one folder named after the
            // package, and Inspection expects that prefix in both kinds of archive.
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
            return;
        }
        // These are disposed in reverse order, so the compressor writes its last bytes before the
        // file closes.
        using var file = File.Create(archive);
        using var packed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
    }

    /// <summary>
    /// Climbs from the running program's own folder to the nearest one that holds the solution
    /// file, so the result does not depend on the current directory.
    /// </summary>
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Backflow.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("The tools run from a build inside the repository.");
    }
}
