using System.CommandLine;

namespace Dev.Soak;

/// <summary>Has a bot play for a long time without a window, and stops at the first fault.</summary>
public static class SoakCommand
{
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
        var command = new Command("soak", "A bot plays without a window until the time is up or something goes wrong.")
        {
            minutes,
            seed,
            mode,
            record,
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
                        record: path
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
    /// <returns>A line that says what the bot got up to, and one of the sound's levels if it listened.</returns>
    /// <exception cref="PlayFailure">Names the fault, with the seed, the frame and the bot's last doings.</exception>
    public static string Play(float minutes, int seed, bool robot, bool listens = false, string? record = null)
    {
        using var game = Driver.InCity(seed, ArrangeLikeANewDay, robot: robot, busy: true, offers: true);
        using var sound = listens || record is not null ? new SoundCheck(record) : null;
        var (bot, watchdog) = (new Bot(game, seed), new Watchdog(game));
        game.AfterFrame = () =>
        {
            watchdog.Look();
            sound?.Demand();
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
        var line =
            $"soak: seed {seed} passed {minutes} minutes; {bot.Tally}; {bot.Sights}; at most {watchdog.MostNodes} nodes";
        return sound is null ? line : $"{line}\n{sound.Levels}";
    }

    /// <summary>Quests open, the sky start on, and today's calendar and daily reward still to come.</summary>
    private static void ArrangeLikeANewDay()
    {
        Driver.OpenQuests();
        BaseProfile.ClearValue(DailyBonusesManager.bonusReceivingTimeKey);
        ABTestConfigure.EnablePlane.Value = true;
    }
}
