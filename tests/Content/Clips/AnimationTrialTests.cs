/*
 * Drives the figures of an AnimationTrial through a test world and judges them by measured
 * positions and angles, not by the state of the animator. Go moves the walker on, while KnockDown
 * and GetUp act on the limp figure, whose bodies are left to physics in between.
 */
namespace Tests.Clips;

public sealed class AnimationTrialTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly AnimationTrial trial;

    public AnimationTrialTests() => trial = new(world);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 0.75f, 0.85f)]
    [InlineData(0.5f, 1.55f, 1.65f)]
    [InlineData(0.75f, 2.3f, 3)]
    [InlineData(1, 3.95f, 4.05f)]
    public void Root_motion_alone_carries_it_from_idle_to_a_run(float forward, float slowest, float fastest)
    {
        // The first second lets the gait settle. Only the next is measured, so the distance in
        // metres is also the speed per second.
        trial.Go(forward, seconds: 1);
        var start = trial.Walker.Node.Position;
        trial.Go(forward, seconds: 1);
        Assert.InRange((trial.Walker.Node.Position - start).Z, slowest, fastest);
    }

    [Fact]
    public void It_aims_steadily_while_its_legs_walk_on()
    {
        var (hand, foot) = (trial.Walker.BoneOf(BoneRole.RightHand)!, trial.Walker.BoneOf(BoneRole.RightFoot)!);
        trial.Walker.SetBool("Aim", true);
        trial.Go(0.5f, seconds: 1);
        var footPlaces = Bounds.Empty;
        for (var frame = 0; frame < 60; frame++)
        {
            trial.Go(0.5f, Clock.FixedFrame);
            Assert.InRange(Vector3.Angle(-hand.Up, Vector3.Forward), 0, 2);
            // Taken in the walker's own space, so its travel does not count. The spread is the
            // length of the stride, which shows that the legs still walk.
            footPlaces = footPlaces.Including(trial.Walker.Node.ToLocalPoint(foot.Position));
        }
        Assert.InRange(footPlaces.Size.Z, 0.7f, 1.1f);

        trial.Walker.SetBool("Aim", false);
        trial.Go(0, seconds: 1);
        Assert.InRange(hand.Position.Y, 0.8f, 1.1f);
    }

    [Theory]
    [InlineData(3, "GetUpFromChest")]
    [InlineData(-3, "GetUpFromBack")]
    public void It_falls_comes_to_rest_and_gets_up(float shove, string expectedClip)
    {
        trial.Go(0.5f, seconds: 1);
        trial.KnockDown(Vector3.Forward * shove);
        world.Wait(4);
        // The positions are copied here, so that a second later each body can be shown to have
        // moved by 5 mm at most.
        var lying = trial.Bodies.ConvertAll(body => body.Node.Position);
        world.Wait(1);
        Assert.All(
            trial.Bodies.Zip(lying),
            each => Assert.InRange(Vector3.Distance(each.First.Node.Position, each.Second), 0, 0.005f)
        );
        Assert.InRange(trial.Hips.Position.Y, 0.05f, 0.35f);

        var clip = trial.GetUp();
        Assert.Equal(expectedClip, clip.Name);
        world.Wait(clip.Length + 0.5f);
        Assert.InRange(trial.Limp.BoneOf(BoneRole.Head)!.Position.Y, 1.55f, 1.75f);
        // It must rise where it lay: its hips may end up no more than 0.6 m, heights aside, from
        // where the first body came to rest.
        Assert.InRange((trial.Hips.Position - lying[0]).Flat.Length(), 0, 0.6f);

        // Struck again, it folds up where it stands: being animated has wound no speed into the bodies.
        var standing = trial.Hips.Position;
        trial.Limp.Enabled = false;
        world.RunFrames(2);
        Assert.All(trial.Bodies, body => Assert.InRange(body.Velocity.Length(), 0, 2));
        world.Wait(3);
        // Far enough to show that it fell, near enough to show that it was not flung away.
        Assert.InRange(Vector3.Distance(trial.Hips.Position, standing), 0.5f, 1.6f);

        trial.GetUp();
        world.Wait(0.1f);
        // So soon after the start the hips must still be low, since getting up begins from the
        // lying pose.
        Assert.InRange(trial.Hips.Position.Y, 0.05f, 0.35f);
    }
}
