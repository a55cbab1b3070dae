/*
 * Builds the whole city, sends agents from random places to its metros, ports and two special
 * spots, and probes the colliders around their feet as they walk. This sets the navigation map
 * against the physics shapes, which must agree for the walk to pass. A second test feeds the
 * content check one place that can be reached and one that cannot.
 */
using Content.City;

namespace Tests.Navigation;

public sealed class CityWalkTests
{
    [Fact]
    public void Agents_cross_the_city_with_their_feet_on_its_colliders_and_never_in_a_wall()
    {
        using var world = new TestWorld();
        world.Add(root => root.AddCity());
        // The fixed seed gives the same starting places on every run.
        var (rng, starts) = (new Rng(3), Enum.GetValues<District>().SelectMany(Places.In).ToList());
        Standpoint[] goals =
        [
            .. Places.Metros.Select(metro => metro.Bottom),
            .. Places.Ports,
            Places.At(Spot.PierEnd),
            Places.At(Spot.GarageBay),
        ];
        var agents = goals
            .Select(_ => world.Add(at: rng.Pick(starts).Position).Add(new NavAgent { Speed = 8 }))
            .ToList();
        foreach (var (agent, goal) in agents.Zip(goals))
            agent.SetDestination(goal.Position);

        // Agents walk at 8 but are timed at 7, which leaves a seventh to spare: 70 metres get 10 s
        // and need 8.75. The destinations must be set first, as the remaining distance comes from
        // them.
        for (var seconds = agents.Max(agent => agent.RemainingDistance) / 7; seconds > 0; seconds -= 0.1f)
        {
            world.Wait(0.1f);
            foreach (var feet in agents.Select(agent => agent.Node.Position))
            {
                // This sphere spans 0.9 to 1.5 above the feet, clear of kerbs and steps but not of
                // walls.
                Assert.False(
                    Overlap.Any(ConvexShape.Sphere(feet + Vector3.Up * 1.2f, 0.3f), Layers.Static),
                    $"In a wall at {feet}."
                );
                Assert.True(Overlap.Any(ConvexShape.Sphere(feet, 0.45f), Layers.Static), $"In the air at {feet}.");
            }
        }
        Assert.All(
            agents.Zip(goals),
            walk => Assert.InRange(Vector3.Distance(walk.First.Node.Position, walk.Second.Position), 0, 1)
        );
    }

    [Fact]
    public void The_content_check_reports_a_roof_and_passes_a_street()
    {
        var findings = WalkingCheck.Unreachable([
            ("Roof", Places.At(Spot.SpireRoof).Position),
            ("Door", Places.At(Spot.SpireDoor).Position),
        ]);
        Assert.StartsWith("Roof", Assert.Single(findings));
    }
}
