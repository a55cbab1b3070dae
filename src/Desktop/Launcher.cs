/*
 * Builds the world, opens the player's profile, then the window and the sound, and runs the loop
 * until it ends. The order matters: the log is connected before anything can write to it, and the
 * options are stored before the first scene loads and may read them. On the way out the speakers,
 * the window and the world are disposed, in that order.
 */
using System.Security.Cryptography;
using Content.Scenes;
using Content.Sounds;
using Game.Core;

namespace Desktop;

/// <summary>Sets up a run of the real game and sees it to its end.</summary>
internal static class Launcher
{
    public static int Play(Options options)
    {
        using var world = new World(
            new WorldOptions
            {
                Scenes = AllScenes.InOrder,
                Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
                StartDate = null,
                ProfileFolder = options.ProfileFolder,
                IsDevelopment = options.IsDevelopment,
            }
        );
        LogToConsole(world);
        try
        {
            Preferences.Open();
        }
        catch (IOException refusal) when (refusal is ProfileInUseException or ProfileUnwritableException)
        {
            // A profile that is in use or cannot be written ends the run here, before a window
            // opens.
            Refusal.Say(refusal.Message);
            return 1;
        }

        using var window = new Window();
        using var speakers = SoundDevice.Open();
        // Sounds are prepared in the background, so the first scene does not wait for them.
        if (speakers is not null)
            Task.Run(() => SoundLibrary.Prepare(speakers.Mixer));
        SoundSystem.Output = speakers?.Mixer;
        Store(options);
        Scene.Load(0);
        new GameLoop(window, speakers).Run(afterFirstPicture: () => WarmUp.Begin());
        return 0;
    }

    private static void LogToConsole(World world)
    {
        world.Logged += entry =>
        {
            // Plain information is shown only in development; other levels are always shown.
            if (entry.Level != LogLevel.Info || world.Options.IsDevelopment)
                Console.Error.WriteLine(entry);
        };
        Scene.Loaded.Add(scene => Log.Info($"Loaded the scene {scene.Name}."));
    }

    private static void Store(Options options)
    {
        foreach (var (key, value) in options.Settings)
            Preferences.SetInt(key, value);
        if (options.IsRobotMode is { } isRobotMode)
            ABTestConfigure.IsTransformerGameMode.Value = isRobotMode;
        Preferences.Flush();
    }
}
