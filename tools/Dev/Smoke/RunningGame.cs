using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Dev.Smoke;

/// <summary>The shipped program in a process of its own, seen and handled from outside as a player would.</summary>
[SuppressMessage(
    "ApiDesign",
    "RS0030",
    Justification = "The game runs in a process of its own, beyond the clock of any world"
)]
internal sealed class RunningGame : IDisposable
{
    private const int PatienceSeconds = 90;

    private const int LeastColors = 200;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly ConcurrentQueue<string> output = [];
    private readonly Process process;
    private readonly GameProgram program;
    private readonly bool ownsProfile;

    public RunningGame(GameProgram program, string? profile = null, (string Name, string Value)? environment = null)
    {
        this.program = program;
        ownsProfile = profile is null;
        Profile = profile ?? Directory.CreateTempSubdirectory("backflow-smoke-").FullName;
        var start = new ProcessStartInfo(
            program.FileName,
            // The developer option only lets the game write the lines that are read here.
            [.. program.Arguments, "--profile", program.PathOf(Profile), "--dev"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in program.Environment)
            start.Environment[name] = value;
        if (environment is var (extraName, extraValue))
            start.Environment[extraName] = extraValue;
        process = Process.Start(start)!;
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Profile { get; }

    public TimeSpan Age => clock.Elapsed;

    private string WindowId => field ??= RunTool("xdotool", "search", "--name", $"^{Application.Name}$").Trim();

    public bool HasLogged(string text) => LineWith(text) is not null;

    public string? LineWith(string text) => output.FirstOrDefault(line => line.Contains(text));

    /// <summary>The pixels that the display shows in the game's window.</summary>
    public uint[] Look(float afterSeconds = 0)
    {
        Thread.Sleep(TimeSpan.FromSeconds(afterSeconds));
        return X11Picture.Take(nuint.Parse(WindowId), Screen.StartingSize);
    }

    /// <returns>How long that took from the start of the process.</returns>
    public TimeSpan WaitForFirstPicture()
    {
        WaitUntil(() => HasLogged("Loaded the scene Splash."), "load the splash");
        WaitUntil(() => Look().Distinct().Count() >= LeastColors, "show more than a blank picture");
        return Age;
    }

    /// <summary>Presses and releases at once, well within one frame.</summary>
    public void Tap(string key)
    {
        RunTool("xdotool", "windowfocus", "--sync", WindowId);
        RunTool("xdotool", "key", "--delay", "0", key);
    }

    /// <summary>Taps a key now and then until the game has logged a text.</summary>
    public void TapUntil(string key, string logged) =>
        WaitUntil(
            () =>
            {
                Thread.Sleep(400);
                if (HasLogged(logged))
                    return true;
                Tap(key);
                return false;
            },
            $"log \"{logged}\" on the key {key}"
        );

    public void Hold(string key, int seconds) =>
        RunTool("xdotool", "keydown", key, "sleep", $"{seconds}", "keyup", key);

    public void WaitUntil(Func<bool> condition, string deed, int seconds = PatienceSeconds)
    {
        for (var start = Age; !condition(); Thread.Sleep(50))
            if (process.HasExited || (Age - start).TotalSeconds > seconds)
                throw Failure($"did not {deed}");
    }

    /// <summary>As the system asks a program to end: by a signal, or under Windows by the keys that close a window.</summary>
    public void Quit()
    {
        if (program.IsUnderWine)
            Tap("alt+F4");
        else
            RunTool("sh", "-c", $"kill -TERM {process.Id}");
        if (WaitForExit() != 0)
            throw Failure($"ended with the code {process.ExitCode}");
        if (HasLogged($"{LogLevel.Error}:"))
            throw Failure("logged an error");
    }

    public void ExpectRefusal(string reason)
    {
        if (WaitForExit() != 1 || output.Count != 1 || !HasLogged(reason))
            throw Failure($"did not refuse to start with one line saying \"{reason}\"");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsProfile)
            Directory.Delete(Profile, recursive: true);
    }

    private string RunTool(string tool, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var answer = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 ? answer : throw Failure($"was out of reach of {tool} {string.Join(' ', arguments)}");
    }

    private int WaitForExit()
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds)))
            throw Failure("did not end");
        process.WaitForExit(); // Only this form waits for the last of the output.
        return process.ExitCode;
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            output.Enqueue(line.Data);
    }

    private PlayFailure Failure(string what) =>
        new($"The game, as {program.Description}, {what}. It wrote:\n{string.Join('\n', output)}");
}
