using System.Text.RegularExpressions;

namespace Game.Quality;

/// <summary>Times some text work in every physics step.</summary>
public sealed partial class CPUTest : PerformanceTest
{
    private const float RoundsPerCount = 0.27f;

    /// <summary>The average milliseconds of work a step at which the test scores 0.</summary>
    private const float MaxLeadTime = 50;

    public int count;

    private readonly List<double> results = [];

    private float timer;

    /// <summary>How often each of the <see cref="Variants"/> occurs in a text.</summary>
    [Kept(Because.ForDevelopers)]
    public static int[] CountRegexes(string text) =>
        [.. Variants.variantsCopy().Select(pattern => Regex.Count(text, pattern))];

    public override void Init()
    {
        base.Init();
        results.Clear();
        timer = DetectingTime;
    }

    public override float GetResult() => 100 * (1 - (float)results.DefaultIfEmpty().Average() / MaxLeadTime);

    protected override void OnPhysicsStep()
    {
        if (!IsMeasuring)
            return;
        results.Add(Clock.Measure(Work).TotalMilliseconds);
        timer -= Clock.Delta;
        if (timer <= 0)
            EndTesting();
    }

    [GeneratedRegex(">.*\n|\n")]
    private static partial Regex HeadingsAndBreaks();

    private void Work()
    {
        for (var round = 0; round < (int)(count * RoundsPerCount); round++)
        {
            using var input = new StringReader("");
            _ = HeadingsAndBreaks().Replace(input.ReadToEnd(), "");
            _ = Variants.variantsCopy();
        }
    }
}
