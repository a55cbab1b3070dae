using System.CommandLine;
using Content.Scenes;
using Desktop;

namespace Dev.Smoke;

/// <summary>Proves that the shipped program starts, draws, hears a real key and ends cleanly.</summary>
public static class SmokeCommand
{
    /// <summary>A scene that the game reaches by itself and that then waits for the player.</summary>
    private static readonly string WaitingScene = AllScenes.InOrder[0].Name;

    /// <summary>The X name of a key that changes much of that scene's picture.</summary>
    private const string Key = "space";

    private const int LeastColors = 200;
    private const float MostChangeAtRest = 0.01f;
    private const float LeastReaction = 0.04f;

    public static Command Create()
    {
        var command = new Command("smoke", "Starts the real game in a window, presses a key and checks the pixels.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            RefusesWithoutAWindow();
            Plays();
            using var window = new Window(isHidden: true);
            PixelProofs.Run(window);
            Console.WriteLine("smoke: passed");
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine($"smoke: {failure.Message}");
            return 1;
        }
    }

    private static void RefusesWithoutAWindow()
    {
        using var blind = new RunningGame(environment: ("DISPLAY", ""));
        blind.ExpectRefusal("needs a display");
        using var outdated = new RunningGame(environment: ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        outdated.ExpectRefusal("needs OpenGL 3.3");
    }

    private static void Plays()
    {
        using var game = new RunningGame();
        game.WaitUntil(() => game.HasLogged($"Loaded the scene {WaitingScene}."), $"load {WaitingScene}");
        game.WaitUntil(() => game.Look().Distinct().Count() >= LeastColors, "show more than a blank picture");
        using (var second = new RunningGame(game.Profile))
            second.ExpectRefusal("already running");

        var atRest = game.Look();
        game.WaitUntil(() => Change(atRest, atRest = game.Look(afterSeconds: 1)) < MostChangeAtRest, "come to rest");
        game.Tap(Key);
        // Briefly, or drifting clouds would pass for a reaction in the end.
        game.WaitUntil(() => Change(atRest, game.Look()) > LeastReaction, $"react to the key {Key}", seconds: 3);
        game.Quit();
    }

    /// <summary>The share of pixels that differ plainly.</summary>
    private static float Change(uint[] before, uint[] after) =>
        (float)
            before
                .Zip(after)
                .Count(pair => PixelProofs.Difference(Color.Unpack(pair.First), Color.Unpack(pair.Second)) > 0.15f)
        / before.Length;
}
