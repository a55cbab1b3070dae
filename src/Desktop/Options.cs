using System.CommandLine;
using System.CommandLine.Parsing;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="IsRobotMode">Null keeps the stored game mode.</param>
/// <param name="Settings">Plain preferences to store before the game starts.</param>
internal sealed record Options(
    bool? IsRobotMode,
    string ProfileFolder,
    (string Key, int Value)[] Settings,
    bool IsDevelopment
)
{
    /// <summary>Runs <paramref name="play"/> unless help was asked for or the line is wrong. Returns the exit code.</summary>
    public static int Parse(string[] arguments, Func<Options, int> play)
    {
        var mode = new Option<string>("--mode") { Description = "Stores the game mode." }.AcceptOnlyFromAmong(
            "waves",
            "robot"
        );
        var profile = new Option<string>("--profile")
        {
            Description = "Where progress and settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => ProfileFolders.Usual,
        };
        var set = new Option<(string, int)[]>("--set")
        {
            Description = "Stores a whole number as a plain preference. May be repeated.",
            HelpName = "KEY=INT",
            CustomParser = ParseSettings,
        };
        var dev = new Option<bool>("--dev") { Description = "Turns on developer keys and the cheat panel." };
        profile.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("--profile needs a folder.");
        });

        var command = new RootCommand($"{Application.Name}, an open-world action game.") { mode, profile, set, dev };
        command.SetAction(parsed =>
            play(
                new Options(
                    parsed.GetValue(mode) is { } name ? name == "robot" : null,
                    Path.GetFullPath(parsed.GetRequiredValue(profile)),
                    parsed.GetValue(set) ?? [],
                    parsed.GetValue(dev)
                )
            )
        );
        // The launcher answers a request to terminate itself, by saving and leaving.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static (string, int)[] ParseSettings(ArgumentResult result)
    {
        var settings = new List<(string, int)>();
        foreach (var token in result.Tokens)
            if (token.Value.Split('=') is [not "" and var key, var text] && int.TryParse(text, out var value))
                settings.Add((key, value));
            else
                result.AddError($"--set needs KEY=INT, not \"{token.Value}\".");
        return [.. settings];
    }
}
