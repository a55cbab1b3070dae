/*
 * Plays particle emitters, a line and a trail in a simulated world and checks the counts, bounds,
 * vertices and notices they give. A test adds nodes, lets time pass with Wait or RunFrames, then
 * asserts. xUnit builds a new instance for every case, so the world field is never shared between
 * cases.
 */
using Content.Effects;

namespace Tests.Effects;

public sealed class EffectTests : IDisposable
{
    private static readonly ParticleLayer Dot = new(EffectSprites.Glow) { Size = 0.1f };

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_stopped_notice_waits_for_the_last_particle_of_the_last_child()
    {
        var root = world.Add(node =>
        {
            node.Add(new ParticleEmitter(new(Dot with { Burst = 3, Life = 0.2f })));
            // The child starts after the root's own particles have died at 0.2 s, so a notice that
            // looked at the root alone would already have come by 1.4 s.
            node.Child("Late").Add(new ParticleEmitter(new(Dot with { Burst = 1, Delay = 0.5f })));
        });
        var (emitter, notices) = (root.Require<ParticleEmitter>(), 0);
        emitter.Stopped.Add(() => notices++);

        world.Wait(1.4f);
        Assert.Equal(0, notices);
        world.Wait(1);
        Assert.Equal(1, notices);
        emitter.Emit(5);
        Assert.Equal(5, emitter.Count);
        world.Wait(0.3f);
        Assert.Equal(2, notices);
    }

    [Fact]
    public void A_stream_keeps_its_rate_without_allocating_and_obeys_its_switch()
    {
        var emitter = world.Add().Add(new ParticleEmitter(new(Dot with { Rate = 100 })));
        // The first five seconds take any warm-up allocations, so that the next five can be held
        // to none.
        world.Wait(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Wait(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(emitter.Count, 98, 102);

        emitter.Emits = false;
        world.Wait(1.1f);
        Assert.Equal((0, true), (emitter.Count, emitter.IsPlaying));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Only_local_particles_follow_their_emitter(bool isLocal, float expectedX)
    {
        var emitter = world.Add().Add(new ParticleEmitter(new(Dot) { IsLocal = isLocal }));
        emitter.Emit(1);
        emitter.Node.Position = new(10, 0, 0);
        world.RunFrames();
        Assert.Equal(expectedX, emitter.Bounds.Center.X, 0.01f);
    }

    [Fact]
    public void A_line_is_drawn_up_to_its_progress_in_its_nodes_space()
    {
        var camera = world.Add(at: new(0, 0, -10)).Add<Camera>();
        var line = world.Add(at: new(1, 0, 0)).Add(new WorldLine { IsLocal = true, Progress = 0.5f });
        // The line is 8 long, so half of it ends at 4, and the node's offset of 1 makes that 5.
        line.SetPoints(Vector3.Zero, new(1, 0, 0), new(8, 0, 0));
        var batch = new TriangleBatch();
        line.Draw(batch, camera);
        Assert.Equal(5, batch.Vertices.ToArray().Max(vertex => vertex.Position.X), 0.01f);
    }

    [Fact]
    public void A_trail_covers_only_the_last_moments()
    {
        var trail = world.Add().Add(new Trail { Seconds = 0.5f, Width = 0 });
        // An even 10 units a second makes half a second of trail 5 long, from 15 to 20.
        Tween.Move(trail.Node, new(20, 0, 0), 2).Eased(Ease.Linear);
        world.Wait(2);
        Assert.Equal(15, trail.Bounds.Min.X, 0.4f);
        Assert.Equal(20, trail.Bounds.Max.X);
    }
}
