/*
 * Tests three separate traffic rules: how vehicle mixes are averaged, which ways over a crossing
 * conflict, and how traffic lights keep time. The first two work on plain values, and only the
 * lights need a TestWorld whose clock can be moved on.
 */
using Content.Vehicles;
using static Game.Traffic.TrafficLight;

namespace Tests.Traffic;

public class TrafficRuleTests
{
    private static readonly Template A = Fleet.Taxi.Template;
    private static readonly Template B = Fleet.Van.Template;

    [Fact]
    public void Mixes_are_averaged_plainly_or_by_nearness()
    {
        TemplateDistribution onlyA = new([new(A, 100)]),
            onlyB = new([new(B, 7)]),
            half = new([new(A, 50), new(B, 50)]);

        Assert.Equal([new(A, 75), new(B, 25)], TemplateDistribution.AverageDistribution(half, onlyA).Chances);
        // The mix at distance 2 gets twice the share of the one at distance 4, hence 66.67 and
        // 33.33. Each mix counts as a whole, so the lone entry of 7 weighs as much as the one of
        // 100.
        Assert.Equal(
            [new(A, 66.67f), new(B, 33.33f)],
            TemplateDistribution.AverageDistanceDistribution([(onlyA, 2), (onlyB, 4)]).Chances
        );
        // Averaging must leave its inputs as they were, since the same mix can be used again.
        Assert.Equal(7, onlyB.Chances[0].Percent);
    }

    /// <summary>
    /// The letters name where a way enters and leaves. "SW" turns left across the oncoming "NS" and
    /// cuts it, while the right turns "SE" and "NW" stay clear of each other.
    /// </summary>
    [Theory]
    [InlineData("SN", "SE", false)]
    [InlineData("SN", "NS", false)]
    [InlineData("SE", "NW", false)]
    [InlineData("SW", "NS", true)]
    [InlineData("SN", "WE", true)]
    public void Ways_over_a_crossing_cut_each_other_or_not(string one, string other, bool cuts)
    {
        var points = new Dictionary<char, Vector3>
        {
            ['N'] = Vector3.Forward,
            ['E'] = Vector3.Right,
            ['S'] = Vector3.Back,
            ['W'] = Vector3.Left,
            ['X'] = default,
        }.ToDictionary(point => point.Key, point => new RoadMapPoint(point.Value, 30, []));

        Assert.Equal((cuts, cuts), (Way(one).Cuts(Way(other)), Way(other).Cuts(Way(one))));

        // Both ways run through the same X object, so sharing the middle point alone must not
        // count as a cut.
        Passage Way(string ends) => new(new(points[ends[0]], points['X'], 1), new(points['X'], points[ends[1]], 1));
    }

    [Fact]
    public void Lights_switched_on_at_different_moments_stay_in_step()
    {
        using var world = new TestWorld();
        var early = AddLight();
        world.Wait(15.3f);
        var late = AddLight();
        // At 15.3 seconds the red (10) and yellow (2) are over, so the new light joins in green
        // although RedFirst is set.
        Assert.Equal(TrafficLightColor.Green, late.CurrentTrafficLight);

        // Moves the samples to half past each second, away from the moments of change.
        world.Wait(0.2f);
        var shown = new List<TrafficLightColor>();
        for (var second = 0; second < 240; second++)
        {
            shown.Add(early.CurrentTrafficLight);
            Assert.Equal(early.CurrentTrafficLight, late.CurrentTrafficLight);
            world.Wait(1);
        }
        // Yellow comes twice in a cycle of 10 + 2 + 10 + 2 = 24 seconds, so ten cycles give 40.
        Assert.Equal(
            [100, 40, 100],
            shown.CountBy(colour => colour).OrderBy(count => count.Key).Select(count => count.Value)
        );

        TrafficLight AddLight() =>
            world
                .Add("Light")
                .Add(
                    new TrafficLight
                    {
                        RedFirst = true,
                        LightAndObjects =
                        [
                            new(TrafficLightColor.Red, 10),
                            new(TrafficLightColor.Yellow, 2),
                            new(TrafficLightColor.Green, 10),
                        ],
                    }
                );
    }
}
