using System.CommandLine;
using Content.Sounds;
using Desktop;

namespace Dev.Soak;

/// <summary>Has a bot play for a long time without a window, and stops at the first fault.</summary>
public static class SoakCommand
{
    /// <summary>
    /// A window shows every third frame, as the game's own loop does on a machine that draws 20 pictures a second: what
    /// the graphics card is handed depends on what is seen, not on how often, and the soak covers three times the play.
    /// </summary>
    private const int FramesAPicture = 3;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of play.", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same game.",
            DefaultValueFactory = _ => 1,
        };
        var mode = new Option<string>("--mode")
        {
            Description = "The game mode.",
            DefaultValueFactory = _ => "waves",
        }.AcceptOnlyFromAmong("waves", "robot");
        var record = new Option<string>("--record")
        {
            Description = "Writes what the mixer hands on to a WAV file of floats, and fails on any sound that hurts.",
            HelpName = "FILE.wav",
        };
        var window = new Option<bool>("--window")
        {
            Description =
                "Plays in a window, drawn as the game draws, and fails if the memory passes the budget or grows after the first minutes.",
        };
        var command = new Command("soak", "A bot plays until the time is up or something goes wrong.")
        {
            minutes,
            seed,
            mode,
            record,
            window,
        };
        command.SetAction(parsed =>
        {
            try
            {
                var path = parsed.GetValue(record);
                Console.WriteLine(
                    Play(
                        parsed.GetValue(minutes),
                        parsed.GetValue(seed),
                        parsed.GetValue(mode) == "robot",
                        listens: path is not null,
                        record: path,
                        windowed: parsed.GetValue(window),
                        progress: parsed.GetValue(window) ? Console.Error.WriteLine : null
                    )
                );
                return 0;
            }
            catch (PlayFailure failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <param name="listens">
    /// Whether it hears all the sound and fails on any sample that is not a number, is clipped, or is part of a stretch
    /// of full-scale noise; it then measures each family of sounds too.
    /// </param>
    /// <param name="record">Where to write what the mixer hands on, as a WAV file of floats.</param>
    /// <param name="windowed">Whether every frame is drawn in a window, whose memory is followed.</param>
    /// <param name="progress">Hears the memory's figures every half minute of play in a window.</param>
    /// <returns>
    /// A line that says what the bot got up to, one of the sound's levels if it listened, and the memory's figures if
    /// it played in a window.
    /// </returns>
    /// <exception cref="PlayFailure">Names the fault, with the seed, the frame and the bot's last doings.</exception>
    public static string Play(
        float minutes,
        int seed,
        bool robot,
        bool listens = false,
        string? record = null,
        bool windowed = false,
        Action<string>? progress = null
    )
    {
        // A sound is rendered when it is first heard and then kept, so a run that listens renders them all first, as the
        // game does at launch: a library filling up during play would pass for memory that grows. A run in a window
        // does so too, since its memory is held to the game's budget, which the library is part of.
        if (listens || record is not null || windowed)
            SoundLibrary.Prepare();
        using var window = windowed ? new Window() : null;
        using var game = Driver.InCity(seed, ArrangeLikeANewDay, robot: robot, busy: true, offers: true);
        using var sound = listens || record is not null ? new SoundCheck(record) : null;
        var (bot, watchdog) = (new Bot(game, seed), new Watchdog(game));
        var memory = window is null ? null : new MemoryWatch(window, progress);
        game.AfterFrame = () =>
        {
            watchdog.Look();
            sound?.Demand();
            if (window is null)
                return;
            Screen.Size = window.Size;
            if (watchdog.Frames % FramesAPicture == 0)
                window.Show();
            memory!.Look(watchdog.SecondsPlayed);
        };
        try
        {
            while (watchdog.SecondsPlayed < minutes * 60)
                bot.DoSomething();
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure(
                $"soak: seed {seed}, frame {watchdog.Frames}, after {bot.LatestDoings}: {failure.Message}"
            );
        }
        memory?.Judge();
        var line =
            $"soak: seed {seed} passed {minutes} minutes; {bot.Tally}; {bot.Sights}; at most {watchdog.MostNodes} nodes";
        if (sound is not null)
            line += $"\n{sound.Levels}";
        return memory is null ? line : $"{line}\n{memory.Summary}\n{memory.Table}";
    }

    /// <summary>Quests open, the sky start on, and today's calendar and daily reward still to come.</summary>
    private static void ArrangeLikeANewDay()
    {
        Driver.OpenQuests();
        BaseProfile.ClearValue(DailyBonusesManager.bonusReceivingTimeKey);
        ABTestConfigure.EnablePlane.Value = true;
    }
}
