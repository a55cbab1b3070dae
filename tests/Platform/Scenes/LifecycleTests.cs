/*
 * Drives scenes, nodes and components through a TestWorld and checks the order in which their
 * hooks run. Probes write entries such as a.create into the shared diary, which AssertDiary
 * compares as one space-joined string and then empties, so that the next check starts afresh.
 * xUnit makes a new instance for each test, so world and diary are never shared between tests.
 */
namespace Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> diary = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_scene_creates_everything_in_the_stated_order_before_anything_starts()
    {
        Scene.Load(
            new ScenePlan(
                "One",
                scene =>
                {
                    // Node B is added after this probe, yet a's create hook finds it, since no
                    // create hook runs until the plan's callback has ended. b still goes first in
                    // each phase because EarlyProbe has a lower run order.
                    scene.Add("A").Add(new Probe(diary, "a")).On["create"] = () => Assert.NotNull(World.FindNode("B"));
                    scene.Add("B").Add(new EarlyProbe(diary, "b"));
                }
            )
        );
        AssertDiary("b.create b.enable a.create a.enable");

        world.RunFrames(2);
        // A frame of 1/60 s is shorter than a step of 1/50 s, so the first frame has no step. Two
        // frames add up to 1/30 s, so the second has one, ahead of its frame hooks.
        AssertDiary("b.start a.start b.frame a.frame b.late a.late b.step a.step b.frame a.frame b.late a.late");
    }

    [Fact]
    public void An_inactive_node_is_created_by_its_first_activation_and_starts_only_if_it_stays()
    {
        var node = world.Add(node =>
        {
            node.Active = false;
            node.Child("Child").Add(new Probe(diary, "a"));
        });
        node.Active = true;
        // Switched off before a frame has run, the node gets create, enable and disable but no
        // start, which waits for the next frame.
        node.Active = false;
        world.RunFrames(2);
        AssertDiary("a.create a.enable a.disable");

        node.Active = true;
        world.RunFrames();
        // Creation is not repeated on the second activation, and the start that was missed comes
        // before the first step.
        Assert.Equal(["a.enable", "a.start", "a.step"], diary[..3]);
    }

    [Fact]
    public void A_replacing_load_ends_the_old_scene_and_its_state_before_the_new_one_is_created()
    {
        var local = new SceneLocal<int>();
        Scene.Load(new ScenePlan("Old", scene => Sole<Probe>.Registered = scene.Add("A").Add(new Probe(diary, "old"))));
        var kept = world.Add();
        kept.KeepAcrossScenes();
        local.Value = 5;
        Scene.Unloaded.Add(scene => diary.Add($"unloaded.{scene.Name}"));
        Scene.Loaded.Add(scene => diary.Add($"loaded.{scene.Name}"));
        // Drops the entries of the first load, so that the comparison covers the replacement
        // alone.
        diary.Clear();

        Scene.Load(new ScenePlan("New", scene => scene.Add("B").Add(new Probe(diary, "new"))));

        AssertDiary("old.disable old.destroy unloaded.Old new.create new.enable loaded.New");
        Assert.Null(Sole<Probe>.Registered);
        Assert.Equal(0, local.Value);
        Assert.True(kept.IsLive);
    }

    [Fact]
    public void A_replaced_scene_is_left_to_the_collector_though_its_single_instance_was_never_asked_for_again()
    {
        // The old scene is built inside the callback so that no local variable of this test keeps
        // its root node alive. Sole is not read after the second load either, so letting go cannot
        // depend on a later read.
        var old = Collected.Watch(() =>
        {
            Scene.Load(
                new ScenePlan("Old", scene => Sole<Probe>.Registered = scene.Add("A").Add(new Probe(diary, "old")))
            );
            return Scene.Active.Roots[0];
        });

        Scene.Load(new ScenePlan("New", scene => scene.Add("B")));
        world.Wait(0.1f);

        Collected.AssertGone(old, "the replaced scene");
    }

    [Fact]
    public void A_callback_that_throws_ends_only_itself()
    {
        world.ExpectError("boom");
        world.Add().Add(new Probe(diary, "a")).On["frame"] = () => throw new InvalidOperationException("boom");
        world.Add().Add(new Probe(diary, "b"));
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException("boom"));
        // Clears the signal in the middle of its own raise. The third listener is still heard, so
        // a raise goes through the listeners that were there when it began.
        signal.Add(signal.Clear);
        signal.Add(() => diary.Add("heard"));

        world.RunFrames();
        signal.Raise();

        Assert.Equal(["a.frame", "b.frame", "a.late", "b.late", "heard"], diary[^5..]);
    }

    [Fact]
    public void Nodes_may_be_made_moved_and_destroyed_from_inside_a_hook()
    {
        var (first, second, hidden) = (world.Add(), world.Add(), world.Add());
        hidden.Active = false;
        var probe = first.Add(new Probe(diary, "a"));
        second.Add(new Probe(diary, "b"));
        probe.On["frame"] = () =>
        {
            // Going under an inactive parent disables b at once, so b gets no frame hook even in
            // the current frame.
            second.SetParent(hidden);
            first.DestroyNow();
            // c joins while the frame hooks are being run: it is created, enabled and started
            // within this frame and gets its late hook, but no frame hook.
            world.Add().Add(new Probe(diary, "c"));
        };
        diary.Clear();

        world.RunFrames();

        AssertDiary("a.start b.start a.frame b.disable a.disable a.destroy c.create c.enable c.start c.late");
        Assert.Null(probe.OrNull());
        // Comparing Roots[1] with itself only fixes the count: two roots remain, hidden first and
        // then c's node, as second now lies under hidden and first is destroyed.
        Assert.Equal([hidden, Scene.Active.Roots[1]], Scene.Active.Roots);
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose_or_the_local_one()
    {
        var parent = world.Add(at: new(10, 0, 0), angles: new(0, 90, 0));
        parent.LocalScale = new(2);
        var (kept, carried) = (world.Add(at: new(0, 0, 1)), world.Add(at: new(0, 0, 1)));

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        Assert.True(Vector3.Distance(new(0, 0, 1), kept.Position) < 1e-4f);
        Assert.Equal(Vector3.One, kept.Scale);
        // The local position (0, 0, 1) is doubled by the parent's scale, turned 90 degrees to (2,
        // 0, 0) and moved by (10, 0, 0), which gives (12, 0, 0).
        Assert.True(Vector3.Distance(new(12, 0, 0), carried.Position) < 1e-4f);
        Assert.Equal(90, carried.Forward.Yaw, 3);
    }

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }
}
