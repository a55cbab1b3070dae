using System.CommandLine;
using Desktop;
using Dev.Package;

namespace Dev.Smoke;

/// <summary>Proves that the shipped program gets from its splash to a hero who runs on a real key, and ends cleanly.</summary>
public static class SmokeCommand
{
    private const float LeastReaction = 0.04f;

    /// <summary>Longer than the fall from the plane and the landing.</summary>
    private const float SkyDropSeconds = 12;

    public static Command Create()
    {
        var package = new Option<string?>("--package")
        {
            Description = "Makes the package for this system and plays that; a Windows one runs under Wine.",
            HelpName = "SYSTEM",
        }.AcceptOnlyFromAmong("linux-x64", "win-x64");
        var command = new Command(
            "smoke",
            "Starts the real game in a window, plays it into the city and checks the pixels."
        )
        {
            package,
        };
        command.SetAction(parsed => Run(parsed.GetValue(package) is { } name ? Target.Named(name) : null));
        return command;
    }

    private static int Run(Target? package)
    {
        try
        {
            if (package is not null && !PackageCommand.Make(package))
                return 1;
            var program = package is null ? GameProgram.Build : GameProgram.OfPackage(package);
            Console.WriteLine($"smoke: playing {program.Description}");
            // Wine's own answers to a missing display or an old OpenGL are not the game's.
            if (!program.IsUnderWine)
                RefusesWithoutAWindow(program);
            Plays(program);
            // A package draws with the same code as the build, which these proofs run here, in this process.
            if (package is null)
            {
                using var window = new Window(isHidden: true);
                PixelProofs.Run(window);
            }
            Console.WriteLine("smoke: passed");
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine($"smoke: {failure.Message}");
            return 1;
        }
    }

    private static void RefusesWithoutAWindow(GameProgram program)
    {
        using var blind = new RunningGame(program, environment: ("DISPLAY", ""));
        blind.ExpectRefusal("needs a display");
        using var outdated = new RunningGame(program, environment: ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        outdated.ExpectRefusal("needs OpenGL 3.3");
    }

    private static void Plays(GameProgram program)
    {
        using var game = new RunningGame(program);
        Console.WriteLine($"smoke: first picture after {game.WaitForFirstPicture().TotalSeconds:0.0} s");
        using (var second = new RunningGame(program, game.Profile))
            second.ExpectRefusal("already running");

        // The age gate closes by itself when it is left alone.
        game.TapUntil("Return", "Loaded the scene Menu.");
        game.WaitUntil(() => game.HasLogged("Popup Show : DailyReward"), "get past the age gate");
        game.TapUntil("Escape", "Popup Hide : DailyReward");
        game.TapUntil("Return", "Loaded the scene PerformanceDetecting.");
        game.WaitUntil(() => game.HasLogged("Loaded the scene Game."), "load the city");
        Console.WriteLine($"smoke: {game.LineWith(nameof(FpsTest))}, {game.LineWith("quality_")}");
        // A new player falls from the sky into the first tutorial, whose first hint the key on its box ends; the next
        // lifts the stick, and with it its keys.
        Thread.Sleep(TimeSpan.FromSeconds(SkyDropSeconds));
        game.Tap("Return");
        RunsOnAKey(game);
        game.Quit();
    }

    /// <summary>Clouds and traffic move by themselves, so running must change plainly more than standing does.</summary>
    private static void RunsOnAKey(RunningGame game)
    {
        var before = game.Look(afterSeconds: 4);
        var standing = game.Look(afterSeconds: 2);
        game.Hold("w", seconds: 2);
        var (atRest, running) = (Change(before, standing), Change(standing, game.Look()));
        if (running < atRest + LeastReaction)
            throw new PlayFailure(
                $"The hero did not run: {running:P0} of the picture changed, and {atRest:P0} at rest."
            );
    }

    /// <summary>The share of pixels that differ plainly.</summary>
    private static float Change(uint[] before, uint[] after) =>
        (float)
            before
                .Zip(after)
                .Count(pair => PixelProofs.Difference(Color.Unpack(pair.First), Color.Unpack(pair.Second)) > 0.15f)
        / before.Length;
}
