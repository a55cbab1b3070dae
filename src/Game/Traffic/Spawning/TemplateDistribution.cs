/*
 * Draws a template with a chance in proportion to its weight, and blends several mixes into one. A
 * blend by distance first scales each mix with Share, then AverageDistribution sums the weights
 * template by template, and Normalize brings the sum back to 100. Blends are new objects, while
 * Normalize changes the mix that it is called on.
 */
namespace Game.Traffic;

/// <summary>A weighted mix of templates. It must hold at least one to be drawn from.</summary>
public sealed class TemplateDistribution(params IEnumerable<TemplateDistribution.Chance> chances)
{
    /// <summary>What is left of a far-off mix counts for nothing below this many percent.</summary>
    private const float LeastPercent = 0.1f;

    public List<Chance> Chances { get; } = [.. chances];

    public static TemplateDistribution AverageDistribution(params IEnumerable<TemplateDistribution> distributions) =>
        new TemplateDistribution(
            distributions
                .SelectMany(mix => mix.Chances)
                .GroupBy(chance => chance.Template)
                .Select(alike => new Chance(alike.Key, alike.Sum(chance => chance.Percent)))
        ).Normalize();

    /// <summary>Weighs each mix by one over its distance.</summary>
    public static TemplateDistribution AverageDistanceDistribution(
        IReadOnlyCollection<(TemplateDistribution Mix, float Distance)> distributionToDistance
    )
    {
        // Distances must be above zero, as 1 / 0 is infinite and spoils the shares. Distances 1
        // and 3 give a total of 1.33, and so shares of 0.75 and 0.25.
        var total = distributionToDistance.Sum(entry => 1 / entry.Distance);
        return AverageDistribution(distributionToDistance.Select(entry => entry.Mix.Share(1 / entry.Distance / total)))
            .Normalize();
    }

    public Template GetRandomTemplate()
    {
        // With weights 30 and 70, a roll of 45 fails against 30, drops to 15 and takes the second.
        var roll = Dice.Range(0, Total());
        foreach (var chance in Chances)
        {
            if (roll < chance.Percent)
                return chance.Template;
            roll -= chance.Percent;
        }
        // Rounding in the subtractions can leave the roll just past the last weight.
        return Chances[^1].Template;
    }

    /// <summary>Makes the weights add up to 100, to two decimal places.</summary>
    public TemplateDistribution Normalize()
    {
        var scale = 100 / Total();
        for (var i = 0; i < Chances.Count; i++)
            Chances[i] = Chances[i] with { Percent = MathF.Round(Chances[i].Percent * scale * 100) / 100 };
        return this;
    }

    public string GetStatusForLog() =>
        string.Concat(Chances.Select(chance => $"{chance.Percent}% - {chance.Template.Name}\n"));

    private float Total()
    {
        var total = 0f;
        foreach (var chance in Chances)
            total += chance.Percent;
        return total;
    }

    /// <summary>
    /// Works on a copy, because Normalize would otherwise rewrite this mix's own weights.
    /// </summary>
    private TemplateDistribution Share(float share) =>
        new(
            from chance in new TemplateDistribution(Chances).Normalize().Chances
            let percent = chance.Percent * share
            select chance with
            {
                Percent = percent < LeastPercent ? 0 : percent,
            }
        );

    public readonly record struct Chance(Template Template, float Percent);
}
