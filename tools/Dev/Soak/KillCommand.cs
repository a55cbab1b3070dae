using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Dev.Soak;

/// <summary>
/// Kills the game at random moments while it earns and buys, and checks after each kill that it starts again with a
/// whole profile whose money and items agree.
/// </summary>
public static class KillCommand
{
    private const string ShopperName = "shopper";
    private const string CheckedLine = "shopper: checked ";
    private const string FaultLine = "shopper: fault: ";

    /// <summary>The longest a kill waits after play has begun, in real seconds.</summary>
    private const float LatestKillSeconds = 8;

    private const int StartPatienceSeconds = 120;

    /// <summary>The most real seconds of play that a kill may take back: the disk is a moment behind the game.</summary>
    private const float MostLostSeconds = 3;

    /// <summary>Purchases spread over all the kills, if about this many fit into each moment, run the catalogue dry.</summary>
    private const float PurchasesOverMoment = 0.6f;

    public static Command Create()
    {
        var moments = new Option<int>("--moments")
        {
            Description = "How often to kill the game.",
            DefaultValueFactory = _ => 100,
        };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kills the game at random moments of shopping and checks the profile.")
        {
            moments,
            seed,
        };
        command.SetAction(parsed =>
        {
            try
            {
                Console.WriteLine(Play(parsed.GetValue(moments), parsed.GetValue(seed), Console.WriteLine));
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

    /// <summary>The game's side: started, killed and started again by <see cref="Play"/>.</summary>
    public static Command CreateShopper()
    {
        var profile = new Option<string>("--profile") { Required = true };
        var seed = new Option<int>("--seed");
        var checkOnly = new Option<bool>("--check-only");
        var buyingChance = new Option<float>("--buying-chance");
        var command = new Command(ShopperName, "Earns and buys on a profile until killed.")
        {
            profile,
            seed,
            checkOnly,
            buyingChance,
        };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var folder = parsed.GetValue(profile)!;
            try
            {
                using var game = Shopper.Start(folder, parsed.GetValue(seed));
                var shopper = new Shopper(
                    game,
                    Path.Combine(folder, Shopper.JournalName),
                    parsed.GetValue(seed),
                    parsed.GetValue(buyingChance)
                );
                Console.WriteLine(CheckedLine + shopper.Check());
                if (parsed.GetValue(checkOnly))
                    return 0;
                Console.WriteLine(Shopper.PlayingLine);
                shopper.Play();
                return 0;
            }
            catch (PlayFailure failure)
            {
                Console.WriteLine(FaultLine + failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <returns>A line that says how often the game was killed, and what the profile held at the end.</returns>
    /// <exception cref="PlayFailure">A start found a damaged profile, money and items that disagree, or lost earnings.</exception>
    public static string Play(int moments, int seed, Action<string>? report = null)
    {
        var profile = Directory.CreateTempSubdirectory("backflow-kills-").FullName;
        var whim = new Rng(seed);
        try
        {
            var (lost, line) = (0L, "");
            for (var moment = 1; moment <= moments + 1; moment++)
            {
                // The start after the last kill only checks.
                float? delay = moment <= moments ? whim.Range(0, LatestKillSeconds) : null;
                line = StartAndKill(profile, seed + moment, delay, PurchasesOverMoment / moments);
                var lostNow = LostIn(line);
                if (lostNow - lost >= Shopper.UnsavedMoney)
                    throw new PlayFailure($"Kill {moment - 1} took back {lostNow - lost} of the earnings: {line}");
                lost = lostNow;
                if (LostSecondsIn(line) > MostLostSeconds)
                    throw new PlayFailure($"Kill {moment - 1} took back more than {MostLostSeconds} s of play: {line}");
                var fate = delay is { } seconds ? $"; killed {seconds:0.00} s into play" : "";
                report?.Invoke($"kills: start {moment} found {line}{fate}");
            }
            return $"kills: seed {seed}, {moments} kills, then {line}";
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"kills: seed {seed}: {failure.Message}");
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    private static long LostIn(string checkedLine) =>
        long.Parse(Regex.Match(checkedLine, $@"(\d+) {Shopper.LostWords}").Groups[1].Value);

    private static float LostSecondsIn(string checkedLine) =>
        float.Parse(
            Regex.Match(checkedLine, $@"([\d.]+) {Shopper.LostTimeWords}").Groups[1].Value,
            System.Globalization.CultureInfo.InvariantCulture
        );

    /// <summary>Starts the game on the profile, and kills it some real seconds after play begins; null only checks.</summary>
    /// <returns>What the start found when it checked the profile.</returns>
    private static string StartAndKill(string profile, int seed, float? delay, float buyingChance)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                typeof(KillCommand).Assembly.Location,
                ShopperName,
                "--profile",
                profile,
                "--seed",
                $"{seed}",
                "--buying-chance",
                buyingChance.ToString(System.Globalization.CultureInfo.InvariantCulture),
                .. delay is null ? ["--check-only"] : Array.Empty<string>(),
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        var said = new List<string>();
        game.ErrorDataReceived += (_, line) =>
        {
            lock (said)
                said.Add(line.Data ?? "");
        };
        game.BeginErrorReadLine();
        string? found = null;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            lock (said)
                said.Add(line);
            if (line.StartsWith(FaultLine, StringComparison.Ordinal))
                throw new PlayFailure(line[FaultLine.Length..]);
            if (line.StartsWith(CheckedLine, StringComparison.Ordinal))
                found = line[CheckedLine.Length..];
            if (line == Shopper.PlayingLine && delay is { } seconds)
            {
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                game.Kill();
                break;
            }
        }
        if (!game.WaitForExit(TimeSpan.FromSeconds(StartPatienceSeconds)))
            game.Kill();
        game.WaitForExit();
        lock (said)
            return found ?? throw new PlayFailure($"A start did not check its profile:\n{string.Join('\n', said)}");
    }
}
