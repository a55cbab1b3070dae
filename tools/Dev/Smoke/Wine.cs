using System.Diagnostics;

namespace Dev.Smoke;

/// <summary>Runs a Windows program here, in a Wine setup of its own that is made once and kept.</summary>
internal static class Wine
{
    /// <summary>
    /// Outside the repository: the setup's drive Z leads back to the root of this machine, and tools that walk the
    /// repository's folders would follow it.
    /// </summary>
    private static string Prefix =>
        Path.Combine(
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
                ? cache
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
            "backflow",
            "wine"
        );

    public static GameProgram Running(string program, string description)
    {
        Prepare();
        return new(
            description,
            "wine",
            [program],
            new()
            {
                ["WINEPREFIX"] = Prefix,
                ["WINEDEBUG"] = "-all",
                // Under Wine 8 the runtime dies with "Internal CLR error" as it frees compiled code in a finaliser
                // while it keeps code pages either writable or executable, never both. That protection is the
                // runtime's default on Windows, so only this run goes without it.
                ["DOTNET_EnableWriteXorExecute"] = "0",
            },
            IsUnderWine: true
        );
    }

    /// <summary>Wine shows every folder of this machine on its drive Z.</summary>
    public static string PathOf(string folder) => "Z:" + Path.GetFullPath(folder).Replace('/', '\\');

    /// <summary>
    /// Makes the Wine setup the first time. Its own .NET and web browser are left out, for Wine would offer to download
    /// them in a dialog that nobody answers.
    /// </summary>
    private static void Prepare()
    {
        if (File.Exists(Path.Combine(Prefix, "system.reg")))
            return;
        // Wine makes the setup's own folder, but not those above it.
        Directory.CreateDirectory(Path.GetDirectoryName(Prefix)!);
        var start = new ProcessStartInfo("wineboot", ["--init"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["WINEPREFIX"] = Prefix;
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        using var boot = Process.Start(start)!;
        boot.StandardOutput.ReadToEndAsync();
        var complaint = boot.StandardError.ReadToEnd();
        boot.WaitForExit();
        if (boot.ExitCode != 0)
            throw new PlayFailure($"Wine could not be set up:\n{complaint}");
        // The setup is written out when Wine's server ends, a few seconds after the last Wine program.
        var server = new ProcessStartInfo("wineserver", ["--wait"]);
        server.Environment["WINEPREFIX"] = Prefix;
        Process.Start(server)!.WaitForExit();
    }
}
