/*
 * Throws posed people onto flat ground at several speeds, then checks that their bodies settle,
 * stay joined and bend only as far as knees and elbows may. The figure is built, measured, posed
 * and given its speed while its root is inactive; activating the root starts the fall.
 */
using Content.Characters;

namespace Tests.Characters;

public class RagdollTests
{
    public static TheoryData<string, float, float> Falls =>
        new()
        {
            { "Clerk", 0, 3 },
            { "Jogger", 0, -4 },
            { "Bruiser", 5, 0 },
            { "Tourist", -9, 12 },
            { "Punk", 0, 0.5f },
        };

    [Theory]
    [MemberData(nameof(Falls))]
    public void A_posed_and_thrown_ragdoll_holds_together_and_comes_to_rest(string name, float sideways, float forwards)
    {
        using var world = new TestWorld();
        // The box is 2 high and centred at -1, so the ground's surface lies at height 0.
        world.Add("Ground", new(0, -1, 0)).Add(new BoxCollider { Size = new(200, 2, 200) });
        var root = world.Add(name, new(0, 0.3f, 0), new(0, 40, 0));
        root.Active = false;
        var figure = People.All.Single(look => look.Name == name).Build(root);
        var hips = Ragdoll.AddTo(figure, Layers.SmallDynamic);
        var bodies = root.GetAllInChildren<Body>();
        // Taken before the pose, which changes angles only; a body that later leaves its offset
        // has been pulled from its joint.
        var restOffsets = bodies.ToDictionary(body => body, body => body.Node.LocalPosition);
        figure[Skeleton.Left.Thigh].LocalEulerAngles = new(-50, 0, 0);
        figure[Skeleton.Left.Shin].LocalEulerAngles = new(80, 0, 0);
        figure[Skeleton.Right.Forearm].LocalEulerAngles = new(-90, 0, 0);
        bodies.ForEach(body => body.Velocity = new(sideways, 2, forwards));
        root.Active = true;

        world.Wait(7);
        // After seven seconds to settle, no body may end the next one more than 0.002 from here.
        var resting = bodies.ConvertAll(body => body.Node.Position);
        world.Wait(1);

        Assert.Equal(70, bodies.Sum(body => body.Mass), tolerance: 2);
        Assert.InRange(hips.Node.Position.Y, 0.05f, 0.45f);
        Assert.All(
            bodies.Zip(resting),
            each => Assert.InRange(Vector3.Distance(each.First.Node.Position, each.Second), 0, 0.002f)
        );
        Assert.All(
            bodies.Where(body => body != hips),
            body => Assert.InRange(Vector3.Distance(body.Node.LocalPosition, restOffsets[body]), 0, 0.02f)
        );
        foreach (var side in Skeleton.Sides)
        {
            // Knees bend to positive angles and elbows to negative ones, with 5 degrees of slack
            // past straight.
            Assert.InRange(Flexion(figure[side.Shin]), -5, 135);
            Assert.InRange(Flexion(figure[side.Forearm]), -140, 5);
        }
    }

    private static float Flexion(Node bone) => Vector3.SignedAngle(Vector3.Up, bone.LocalRotation.Up, Vector3.Right);
}
