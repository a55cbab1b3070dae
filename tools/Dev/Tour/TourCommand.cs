/*
 * Provides the "tour" command, which finds the methods marked as moments by reflection, picks
 * those that fit the given prefixes, and plays them one after another in one hidden window. Each
 * visit gets a new Photographer and is cleaned up after, so a failed moment is reported without
 * stopping the rest. The exit code is 0 only if all the chosen moments succeed.
 */
using System.CommandLine;
using System.Reflection;
using Desktop;

namespace Dev.Tour;

/// <summary>Plays to named moments and writes pictures of them.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "Visits only the moments whose names start so." };
        var command = new Command("tour", "Plays to named moments and writes a picture of each.") { folder, names };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string folder, string[] prefixes)
    {
        var moments = FindMoments();
        // Checked before the folder or window is made, so one mistyped prefix ends the run with
        // nothing visited. Without prefixes nothing is found here and all moments are played.
        if (prefixes.FirstOrDefault(prefix => !moments.Exists(moment => moment.Name.StartsWith(prefix))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"No moment starts with \"{unknown}\". There are: {string.Join(' ', moments.Select(moment => moment.Name))}"
            );
            return 1;
        }
        Directory.CreateDirectory(folder);
        using var window = new Window(isHidden: true);
        // Count plays the moments as it goes and does not stop at a failure. A moment that fits
        // several prefixes is still visited once.
        var failures = moments
            .Where(moment => prefixes.Length == 0 || prefixes.Any(moment.Name.StartsWith))
            .Count(moment => !Visit(moment.Name, moment.Play, window, folder));
        return failures == 0 ? 0 : 1;
    }

    private static bool Visit(string name, Action<Photographer> play, Window window, string folder)
    {
        try
        {
            // The name becomes the start of the file names: in the folder out, hud-street writes
            // its "calm" picture to out/hud-street-calm.png.
            play(new Photographer(window, Path.Combine(folder, name)));
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} failed: {(exception is PlayFailure ? exception.Message : exception)}");
            return false;
        }
        finally
        {
            // Runs after a failure too, so that a world left behind does not reach the next
            // moment.
            World.OfThread?.Dispose();
            window.FreeCopies();
        }
    }

    /// <summary>
    /// Private methods count as well. A marked method must be static, take one Photographer and
    /// return nothing, or CreateDelegate throws here, before any moment is played.
    /// </summary>
    private static List<(string Name, Action<Photographer> Play)> FindMoments() =>
        [
            .. from type in typeof(TourCommand).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let moment = method.GetCustomAttribute<MomentAttribute>()
            where moment is not null
            orderby moment.Name
            select (moment.Name, method.CreateDelegate<Action<Photographer>>()),
        ];
}
