/*
 * Runs tweens on nodes in a simulated world and compares position, scale or rotation at chosen
 * moments with values worked out by hand. Time passes only through Wait and RunFrames, so a check
 * in the middle of a tween hits a known point of it. Each case gets its own world, which Dispose
 * ends.
 */
namespace Tests.Effects;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_jump_peaks_half_way_lands_exactly_and_calls_back_once()
    {
        var (node, landings) = (world.Add(), 0);
        Tween.Jump(node, new(4, 0, 0), height: 2, hops: 1, seconds: 1).Then(() => landings++);

        world.Wait(0.5f);
        Assert.InRange(Vector3.Distance(new(2, 2, 0), node.Position), 0, 0.01f);
        world.Wait(1);
        Assert.Equal((new Vector3(4, 0, 0), 1), (node.Position, landings));
    }

    [Fact]
    public void Killing_pooling_and_destroying_end_a_tween_without_its_callback()
    {
        // The last ending switches the node off and on again at once, as a pool would: the tuple
        // assigns from left to right, so the node ends up active and its tween must still be dead.
        Action<Node>[] endings =
        [
            Tween.KillAll,
            node => node.DestroyNow(),
            node => (node.Active, node.Active) = (false, true),
        ];
        foreach (var end in endings)
        {
            var node = world.Add();
            var tween = Tween.Move(node, Vector3.One, 1).Then(() => Log.Error("Completed."));
            world.Wait(0.2f);
            end(node);
            var stoppedAt = node.Position;
            world.Wait(1);
            Assert.Equal((false, stoppedAt), (tween.IsPlaying, node.Position));
        }
    }

    [Fact]
    public void An_unscaled_sequence_plays_in_order_while_paused_and_rewinds_to_the_first_value()
    {
        var (node, counter) = (world.Add(), 0f);
        Clock.Scale = 0;
        // This tween is left on scaled time, so with the scale at 0 its counter must stay at 0
        // while the sequence runs.
        Tween.Number(node, 0, 100, 0.1f, value => counter = value);
        var pulse = Tween.Sequence(
            node,
            Tween.Scale(node, new(2), 0.5f),
            Tween.Scale(node, new(3), 0.5f).Eased(Ease.Linear)
        );
        pulse.Unscaled();

        world.Wait(0.75f);
        // 0.75 s is half way through the second part, which runs evenly from 2 to 3.
        Assert.Equal(2.5f, node.LocalScale.X, 0.01f);
        world.Wait(0.5f);
        Assert.Equal((3, 0), (node.LocalScale.X, counter));
        pulse.Rewind();
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void Shakes_show_at_the_end_of_a_frame_and_leave_nothing_behind()
    {
        var node = world.Add(angles: new(10, 40, 0));
        var (steady, widest) = (node.Rotation, 0f);
        Tween.Shake(node, 1, degrees: 3);
        Tween.Shake(node, 0.5f, degrees: 3);

        // 70 frames outlast the longer shake of one second, and the two overlap during the first
        // half.
        for (var frame = 0; frame < 70; frame++)
        {
            world.RunFrames();
            widest = MathF.Max(widest, Quaternion.Angle(steady, node.Rotation));
        }
        Assert.InRange(widest, 1, 10);
        Assert.Equal(steady, node.Rotation);
    }
}
