using System.Runtime.InteropServices;

namespace Dev.Package;

/// <summary>
/// A system that the game is packaged for, and what its package must hold: its own machine code only, the libraries
/// of the window and of the pictures, and a file for the player to start.
/// </summary>
/// <param name="Name">The runtime identifier, which also names the package.</param>
/// <param name="Program">The program's folder inside the package.</param>
/// <param name="Start">What the player starts, inside the package.</param>
/// <param name="Natives">The native libraries, by file name, that the program cannot start without.</param>
public sealed record Target(
    string Name,
    BinaryFormat Format,
    Architecture Processor,
    string Program,
    string Start,
    string[] Natives
)
{
    public const string AppBundle = "Backflow.app";

    public static readonly Target[] All =
    [
        new(
            "linux-x64",
            BinaryFormat.Elf,
            Architecture.X64,
            Program: ".",
            Start: "Backflow",
            ["libraylib.so", "libSkiaSharp.so", "libHarfBuzzSharp.so"]
        ),
        new(
            "win-x64",
            BinaryFormat.Pe,
            Architecture.X64,
            Program: ".",
            Start: "Backflow.exe",
            ["raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll"]
        ),
        MacOS("osx-x64", Architecture.X64),
        MacOS("osx-arm64", Architecture.Arm64),
    ];

    public string PackageName => $"{Application.Name}-{Name}";

    public bool IsMacOS => Format == BinaryFormat.MachO;

    /// <summary>A Windows player unpacks a zip without another tool; elsewhere a tarball keeps the files' modes.</summary>
    public string ArchiveName => PackageName + (Format == BinaryFormat.Pe ? ".zip" : ".tar.gz");

    public static Target Named(string name) =>
        All.FirstOrDefault(target => target.Name == name)
        ?? throw new ArgumentException($"No package is made for {name}.");

    /// <summary>A Mac user starts an app bundle; the whole program lies beside the bundle's executable.</summary>
    private static Target MacOS(string name, Architecture processor) =>
        new(
            name,
            BinaryFormat.MachO,
            processor,
            Program: $"{AppBundle}/Contents/MacOS",
            Start: $"{AppBundle}/Contents/MacOS/Backflow",
            ["libraylib.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib"]
        );
}
