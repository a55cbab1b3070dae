using System.Text;

namespace Dev.Bench;

/// <summary>
/// Saves a large profile in every frame of a world that does nothing else, so that each frame's time is what a save
/// costs the game's own thread.
/// </summary>
internal static class LargeProfile
{
    private const int ProfileMegabytes = 50;
    private const int ValueCharacters = 240;
    private const int SavingFrames = 120;

    /// <summary>The first saves of a run compile the code of saving, whatever the size of the profile.</summary>
    private const int WarmingFrames = 10;

    /// <returns>The slowest of those frames, in milliseconds, and the size of the file.</returns>
    public static (double SlowestFrameMs, double Megabytes) Measure()
    {
        var folder = Directory.CreateTempSubdirectory("backflow-large-").FullName;
        try
        {
            var file = Path.Combine(folder, "preferences.json");
            File.WriteAllText(file, MadeUp());
            var slowest = 0.0;
            using (var world = new TestWorld(new WorldOptions { ProfileFolder = folder }))
            {
                Preferences.Open();
                for (var frame = 0; frame < WarmingFrames + SavingFrames; frame++)
                {
                    var taken = Clock.Measure(() =>
                    {
                        Preferences.SetInt("saved", frame);
                        Preferences.Flush();
                        World.Current.RunFrame();
                    });
                    if (frame >= WarmingFrames)
                        slowest = Math.Max(slowest, taken.TotalMilliseconds);
                }
            }
            return (slowest, new FileInfo(file).Length / 1e6);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A valid profile of many keys with long texts, as a long life of play and a few add-ons might leave.</summary>
    private static string MadeUp()
    {
        var text = new StringBuilder("{");
        var value = new string('x', ValueCharacters);
        for (var key = 0; text.Length < ProfileMegabytes * 1_000_000; key++)
            text.Append($"\"note_{key:D7}\": \"{value}\",\n");
        return text.Append("\"saved\": 0}").ToString();
    }
}
