/*
 * Tests how agents avoid each other and obstacles, from a crowd down to a single adviser. The
 * small maps are built by hand from boxes whose tops lie at height 0, and a NavGround must be in
 * the world before agents get their destinations. Checks run on every frame where a brief overlap
 * would count as a failure.
 */
using Dev.Tour;

namespace Tests.Navigation;

public sealed class CrowdTests
{
    [Fact]
    public void Forty_agents_cross_a_block_round_a_parked_box_and_keep_apart()
    {
        using var world = new TestWorld();
        var crossing = new CrowdCrossing(world);
        for (var frame = 0; frame < 25 * 60; frame++)
        {
            world.RunFrames();
            var places = crossing.Walkers.ConvertAll(walker => walker.Agent.Node.Position);
            Assert.DoesNotContain(places, place => crossing.IsInSomething(place, margin: 0.25f));
            // Each place also finds itself at distance 0, so only a count above 1 means that two
            // walkers are too close.
            Assert.DoesNotContain(places, place => places.Count(other => Vector3.Distance(place, other) < 0.5f) > 1);
        }
        Assert.All(
            crossing.Walkers,
            walker => Assert.InRange(Vector3.Distance(walker.Agent.Node.Position, walker.Goal), 0, 0.5f)
        );
    }

    [Fact]
    public void Two_agents_that_meet_on_a_plank_get_past_each_other()
    {
        using var world = new TestWorld();
        // The plank reaches from -0.5 to 1 across, so agents walking along 0 have more room on one
        // side than on the other.
        world.Add().Add(new NavGround(new NavMapBuilder().Box(new(0.25f, -0.5f, 0), new(1.5f, 1, 30)).Build()));
        NavAgent[] agents = [world.Add(at: new(0, 0, -5)).Add<NavAgent>(), world.Add(at: new(0, 0, 5)).Add<NavAgent>()];
        foreach (var agent in agents)
            agent.SetDestination(-agent.Node.Position);
        world.WaitUntil(() => agents.All(agent => agent.RemainingDistance < 0.1f), seconds: 8);
    }

    [Fact]
    public void An_adviser_leads_round_a_car_to_its_far_door_by_the_end_that_is_not_against_a_wall()
    {
        using var world = new TestWorld();
        // The wall's near face is at z = 2.5 and the car ends at 2.2. The gap of 0.3 is too
        // narrow, so the way to the far door leads round the end at -2.2.
        var ground = new NavMapBuilder().Box(new(0, -0.5f, 0), new(40, 1, 40)).Box(new(0, 2, 3), new(30, 4, 1));
        world.Add().Add(new NavGround(ground.Build()));
        var car = world.Add().Add(new NavObstacle { Center = Vector3.Up, Size = new(2, 2, 4.4f) });
        var hero = world.Add(at: new(3, 0, 1)).Add(new NavAgent { MovesNode = false });
        var door = new Vector3(-1.3f, 0, 0.8f);

        for (var frame = 0; frame < 240; frame++)
        {
            hero.SetDestination(door);
            // The adviser does not move its node, so the test walks it towards the steering
            // target. 240 frames of 0.06 allow 14.4 metres, and MoveTowards lands exactly on the
            // door.
            hero.Node.Position = Vector3.MoveTowards(hero.Node.Position, hero.SteeringTarget, 0.06f);
            Assert.False(Rect.Around(default, car.Size.XZ).Grown(0.2f).Contains(hero.Node.Position.XZ));
            world.RunFrames();
        }
        Assert.Equal(door, hero.Node.Position);
    }
}
