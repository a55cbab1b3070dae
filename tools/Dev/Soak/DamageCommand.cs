using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Content.Screens;

namespace Dev.Soak;

/// <summary>
/// Spoils each key of a played profile in turn, three ways, and starts the game on it: it must reach the city, and
/// every other key must keep its value.
/// </summary>
public static class DamageCommand
{
    private const string PreferencesName = "preferences.json";

    /// <summary>How long the bot plays to fill the profile, in game minutes.</summary>
    private const float PlayedMinutes = 2;

    /// <summary>More than it takes to click through the splash, the menu and the hero shop.</summary>
    private const int MostPresses = 80;

    private static readonly string RemoteCache = Keys.Prefs.ConvertKeyRemote("");

    /// <summary>What the notice of a damaged value says, with the copy's name after it.</summary>
    private const string KeptWords = "is kept as";

    /// <summary>What a player clicks to get from the start into the city; any other screen is closed.</summary>
    private static readonly string[] WayIn = ["ACCEPT", "SUBMIT", "PLAY"];

    public enum Spoil
    {
        Rubbish,
        OtherType,
        Extreme,
    }

    public static Command Create()
    {
        var only = new Option<string[]>("--key") { Description = "Spoils only keys that contain one of these." };
        var threads = new Option<int>("--threads")
        {
            Description = "Games played side by side.",
            DefaultValueFactory = _ => 3,
        };
        var command = new Command("damage", "Spoils each stored key in turn and starts the game on the profile.")
        {
            only,
            threads,
        };
        command.SetAction(parsed =>
        {
            var played = PlayedProfile();
            var restless = RestlessKeys(played);
            var keys = played.Select(entry => entry.Key).ToList();
            if (parsed.GetValue(only) is { Length: > 0 } parts)
                keys = keys.FindAll(key => parts.Any(key.Contains));
            var faults = new List<string>();
            Parallel.ForEach(
                keys.SelectMany(key => Enum.GetValues<Spoil>().Select(spoil => (key, spoil))),
                new ParallelOptions { MaxDegreeOfParallelism = parsed.GetValue(threads) },
                entry =>
                {
                    if (Try(played, restless, entry.key, entry.spoil) is not { } fault)
                        return;
                    lock (faults)
                        faults.Add(fault);
                    Console.Error.WriteLine(fault);
                }
            );
            Console.WriteLine(
                $"damage: {keys.Count} keys × {Enum.GetValues<Spoil>().Length} spoils, {faults.Count} faults; "
                    + $"left alone as restless: {string.Join(", ", restless)}"
            );
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The preferences that a bot leaves after a short game, as the file holds them.</summary>
    public static JsonObject PlayedProfile(int seed = 1)
    {
        var profile = Directory.CreateTempSubdirectory("backflow-played-").FullName;
        try
        {
            using (
                var game = Driver.InCity(seed, () => Driver.OpenQuests(), busy: true, offers: true, profile: profile)
            )
            {
                var (bot, frames) = (new Bot(game, seed), 0);
                game.AfterFrame = () => frames++;
                while (frames * Clock.FixedFrame < PlayedMinutes * 60)
                    bot.DoSomething();
            }
            return ReadPreferences(profile);
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>
    /// Starts the game on the played profile with one key spoilt. A spoilt value that the game replaced must survive in
    /// a copy beside the profile, and the player must have been told where.
    /// </summary>
    /// <returns>What went wrong, or null.</returns>
    public static string? Try(JsonObject played, IReadOnlySet<string> restless, string key, Spoil spoil)
    {
        var profile = Directory.CreateTempSubdirectory("backflow-damaged-").FullName;
        var damaged = played.DeepClone().AsObject();
        var spoilt = Spoilt(played[key]!, spoil);
        damaged[key] = spoilt.DeepClone();
        File.WriteAllText(Path.Combine(profile, PreferencesName), damaged.ToJsonString());
        try
        {
            bool isReplaced;
            using (var game = Driver.Start(profile: profile))
            {
                game.SkipAds();
                var seen = ReachTheCity(game);
                var changed = played
                    .Where(entry => !restless.Contains(entry.Key) && !IsKept(entry.Key, entry.Value!))
                    .Select(entry => entry.Key)
                    .Where(other => !MayFollow(key, other))
                    .ToList();
                if (changed.Count > 0)
                    return Fault($"changed {string.Join(", ", changed)}");
                // A restless counter goes on from an extreme value, which is still one of its kind; and the cache of
                // the remote configuration is written afresh from its source at every start.
                isReplaced =
                    !IsKept(key, spoilt)
                    && !(restless.Contains(key) && spoil == Spoil.Extreme)
                    && !key.StartsWith(RemoteCache, StringComparison.Ordinal);
                if (isReplaced && !seen.Any(text => text.Contains(KeptWords)))
                    return Fault(
                        $"replaced it without telling the player; the screens said: {string.Join(" | ", seen)}"
                    );
            }
            if (isReplaced && !SurvivesBeside(profile, key, spoilt))
                return Fault("replaced it, and no copy in the profile folder holds the spoilt value");
            return null;
        }
        catch (PlayFailure failure)
        {
            return Fault(failure.Message);
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }

        string Fault(string what) => $"damage: {key} as {spoil} ({spoilt.ToJsonString()}): {what}";
    }

    /// <summary>Whether a copy of the damaged profile, kept beside it, holds the value as it was spoilt.</summary>
    private static bool SurvivesBeside(string profile, string key, JsonNode spoilt) =>
        Directory
            .GetFiles(profile, PreferencesName + ".damaged-*")
            .Any(copy =>
                JsonNode.Parse(File.ReadAllText(copy)) is JsonObject values
                && values[key] is { } kept
                && JsonNode.DeepEquals(kept, spoilt)
            );

    /// <summary>Time stamps whose loss brings the refresh that they put off, which rewrites these keys.</summary>
    private static readonly Dictionary<string, string> Refreshes = new()
    {
        ["reset_sub_mission"] = "stored_sub_missions",
        [BaseProfile.SerializationPrefix + "SalesUpdateTime"] = BaseProfile.SerializationPrefix + "CurrentSales",
    };

    /// <summary>
    /// Whether a key may change when another is spoilt: the spoilt key itself, the other keys of its array (which is
    /// written again whole, without the damaged entry), and what a lost time stamp refreshes.
    /// </summary>
    private static bool MayFollow(string spoilt, string other) =>
        other == spoilt || ArrayOf(other) == ArrayOf(spoilt) || Refreshes.GetValueOrDefault(spoilt) == other;

    /// <summary>The name shared by an array's count and elements, and by the keys and values of a stored table.</summary>
    private static string ArrayOf(string key)
    {
        var name = key.TrimEnd("0123456789".ToCharArray());
        name = name.EndsWith(BaseProfile.ArrayLengthInteline) ? name[..^BaseProfile.ArrayLengthInteline.Length] : name;
        return name.EndsWith("Keys") ? name[..^"Keys".Length]
            : name.EndsWith("Values") ? name[..^"Values".Length]
            : name;
    }

    /// <summary>The keys that a start on the unspoilt profile changes by itself, such as counts of sessions.</summary>
    public static HashSet<string> RestlessKeys(JsonObject played)
    {
        var profile = Directory.CreateTempSubdirectory("backflow-intact-").FullName;
        File.WriteAllText(Path.Combine(profile, PreferencesName), played.ToJsonString());
        try
        {
            using var game = Driver.Start(profile: profile);
            game.SkipAds();
            _ = ReachTheCity(game);
            return [.. played.Where(entry => !IsKept(entry.Key, entry.Value!)).Select(entry => entry.Key)];
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    private static JsonValue Spoilt(JsonNode value, Spoil spoil)
    {
        var isNumber = value.GetValueKind() == JsonValueKind.Number;
        var isWhole = isNumber && value.ToJsonString() is var text && !text.Contains('.') && !text.Contains('E');
        return spoil switch
        {
            Spoil.Rubbish => JsonValue.Create("}{\u0007 not what was stored ["),
            Spoil.OtherType when isNumber => JsonValue.Create("7"),
            Spoil.OtherType => JsonValue.Create(7),
            Spoil.Extreme when isWhole => JsonValue.Create(int.MinValue),
            Spoil.Extreme when isNumber => JsonValue.Create(float.MaxValue),
            _ => JsonValue.Create(TaggedJsonWriter.Write(long.MaxValue)),
        };
    }

    /// <summary>Gets from the splash into the city by the buttons a player would take, and plays a moment there.</summary>
    /// <returns>Every text that was on the screen on the way.</returns>
    private static HashSet<string> ReachTheCity(Driver game)
    {
        var seen = new HashSet<string>();
        for (var presses = 0; !IsInCity(game); presses++)
        {
            seen.UnionWith(game.VisibleTexts);
            if (presses == MostPresses)
                throw new PlayFailure(
                    $"The city was not reached from: {string.Join(" | ", game.VisibleTexts.Take(30))}"
                );
            var controls = game.PressableControls();
            if (
                WayIn
                    .Select(words => controls.Find(control => Bot.Says(control, words)))
                    .FirstOrDefault(control => control is not null) is
                { } next
            )
                game.Click(next);
            else
                game.Tap(KeyTable.Back);
            game.Wait(0.5f);
        }
        game.Wait(2);
        seen.UnionWith(game.VisibleTexts);
        return seen;
    }

    private static bool IsInCity(Driver game) =>
        Scene.Active.Name == nameof(Constants.Scenes.Game)
        && !game.IsLoading
        && Sole<PlayerManager>.Registered is not null;

    /// <summary>Whether the game holds the value that the file held; a fallback never equals it.</summary>
    private static bool IsKept(string key, JsonNode stored) =>
        stored.GetValueKind() switch
        {
            JsonValueKind.String => stored.GetValue<string>() is var text
                && Preferences.GetText(key, text + "?") == text,
            _ when int.TryParse(stored.ToJsonString(), out var whole) => Preferences.GetInt(key, whole + 1) == whole,
            _ => stored.GetValue<float>() is var fraction && Preferences.GetFloat(key, fraction + 1) == fraction,
        };

    private static JsonObject ReadPreferences(string profile) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(profile, PreferencesName)))!.AsObject();
}
