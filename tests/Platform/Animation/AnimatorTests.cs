/*
 * Runs animators on small machines and clips and checks what comes out: pose, travel, events and
 * hook calls. The Add helpers build a node with a Lever child, a Receiver and an Animator in a
 * TestWorld; a test then sets parameters, lets time pass with Wait, RunFrames or Advance, and
 * reads the result. A clip from At holds the Lever at a known X, so one number tells which clip,
 * or what blend of two, is being posed. Events and hooks append to one shared list, which is
 * compared as a whole, so their order counts as well as their number.
 */
namespace Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Receiver and Recorder both write here. xunit makes a new instance of the class for a test
    /// case, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_trigger_waits_to_be_used_and_hooks_run_in_order_on_restart_and_interruption()
    {
        var animator = Add(machine =>
        {
            var idle = machine.State(At(0, "Idle"));
            var blow = machine.State(At(1, "Blow")).Hook(() => new Recorder(calls));
            // Needs the trigger and the flag together, so a Strike set before Armed stays pending.
            idle.To(blow).On("Strike").If("Armed");
            // Half of the one-second clip has to pass before a Strike can restart the blow.
            blow.To(blow).On("Strike").After(0.5f);
            // Health is never set here, so the way to Dead also shows that an unset number counts
            // as 0; Mortal alone holds it back until the end.
            machine.AnyTo(machine.State(At(2, "Dead"))).If("Health", 0).If("Mortal");
        });

        animator.SetTrigger("Strike");
        world.Wait(1);
        Assert.True(animator.IsIn("Idle"));

        animator.SetBool("Armed", true);
        world.RunFrames();
        // Taking the transition uses the trigger up; were it still set, the blow would restart by
        // itself at 0.5.
        Assert.False(animator.GetBool("Strike"));

        animator.SetTrigger("Strike");
        world.Wait(0.4f);
        // At 0.4 the second Strike is still short of the 0.5 it must wait for, so no restart has
        // been noted.
        Assert.Equal(["enter"], calls);

        world.Wait(0.3f);
        animator.SetBool("Mortal", true);
        world.Wait(2.5f);
        // The restart at 0.5 gives the middle exit and enter, in that order, and the way to Dead
        // gives the last exit. Dead has no hook and adds nothing.
        Assert.Equal(["enter", "exit", "enter", "exit"], calls);
        // Normalized time runs on past 1 though this clip does not loop: 2.5 s of a one-second
        // clip reads 2.5.
        Assert.Equal(2.5f, animator.CurrentState().NormalizedTime, 0.02f);
    }

    [Fact]
    public void An_interrupted_fade_never_makes_the_pose_jump()
    {
        var animator = Add(AnimationMachine.Of(At(0, "A"), At(1, "B"), At(-1, "C")));
        world.RunFrames();
        animator.CrossFade("B", 1);
        world.Wait(0.5f);
        Assert.True(animator.IsInTransition());
        Assert.Equal(0.5f, Lever(animator), 0.01f);

        animator.CrossFade("C", 1);
        world.RunFrames();
        // The new fade must start from the blended pose at 0.5. One frame of 1/60 s moves it by
        // about 1.5 / 60 = 0.025 towards -1, within the tolerance, while a start from A at 0 or B
        // at 1 would fail.
        Assert.Equal(0.5f, Lever(animator), 0.03f);
        world.Wait(1);
        Assert.Equal(-1, Lever(animator));
        Assert.False(animator.IsInTransition());
    }

    /// <summary>
    /// Time ends at 2.2 or -2.2 passes. Forward crosses 0, 0.9, 1, 1.9 and 2, which makes five
    /// events; backward from 0 crosses 0, -0.1, -1, -1.1, -2 and -2.1, which makes six. Without
    /// looping, a negative speed starts at the clip's end and so meets Last first.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "First Last First Last First")]
    [InlineData(true, -1, "First Last First Last First Last")]
    [InlineData(false, 1, "First Last")]
    [InlineData(false, -1, "Last First")]
    public void Events_are_raised_once_a_pass_in_either_direction(bool loops, float speed, string expected)
    {
        // Last is added before First, so the expected order can come only from the event times.
        var clip = new Clip("Swing", 1) { Loops = loops }
            .Event(0.9f, "Last")
            .Event(0, "First");
        var animator = Add(machine => machine.State(clip).Speed(speed));
        animator.Advance(0.1f);
        // One step that spans several passes must still raise what lies in between, as after a
        // long frame.
        animator.Advance(2.1f);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void An_event_may_switch_its_own_node_off_and_the_animator_then_starts_over()
    {
        // Vanish and Last share a time, and Vanish switches the node off. The list staying empty
        // proves that events due in the same step are dropped once the node is off.
        var animator = Add(machine =>
            machine
                .State(At(0, "Idle"))
                .To(machine.State(At(1, "Dead").Event(0.5f, "Vanish").Event(0.5f, "Last")))
                .If("Die")
        );
        animator.SetBool("Die", true);
        world.Wait(1);
        animator.Node.Active = true;
        world.RunFrames();

        Assert.True(animator.IsIn("Idle"));
        Assert.Equal(0, Lever(animator));
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(0, 0.5f, 0, 2)]
    [InlineData(0, 1, 0, 4)]
    [InlineData(-1, 0, -4, 0)]
    [InlineData(1, 1, 2, 2)]
    public void Root_motion_follows_the_blend_and_idling_does_not_slow_it(float x, float y, float right, float ahead)
    {
        // The idle is 5 s long against 0.7 s for the ring. KeepsOwnPace keeps its length out of
        // the shared pace; otherwise a half blend would also play the walk slower and travel less
        // than half as far.
        var idle = new Clip("Idle", 5) { Loops = true, KeepsOwnPace = true };
        Motion[] ring = [.. new[] { Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left }.Select(Going)];
        var animator = Add(machine => machine.State("Moving", BlendTree.Around("X", "Y", idle, ring)));
        animator.AppliesRootMotion = true;
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        world.Wait(1);
        // A ring clip travels 4 units a second. Half idle and half forward gives 2 ahead; X and Y
        // both at 1 share the weight between two clips and give 2 and 2.
        Assert.InRange(Vector3.Distance(new(right, 0, ahead), animator.Node.Position), 0, 0.01f);
    }

    [Fact]
    public void A_listener_takes_the_root_motion_in_the_worlds_directions()
    {
        var animator = Add(AnimationMachine.Of(Going(Vector3.Forward)));
        animator.AppliesRootMotion = true;
        animator.Node.Forward = Vector3.Right;
        var odometer = animator.Node.Add<Odometer>();
        world.Wait(1);

        // With a listener on the node the animator leaves the position alone, and the listener
        // decides what to do with the motion.
        Assert.Equal(Vector3.Zero, animator.Node.Position);
        // The clip travels forward and the node faces right, so one second at 4 units a second
        // arrives as 4 along the world's X.
        Assert.Equal(4, odometer.Travelled.X, 0.01f);
    }

    [Fact]
    public void A_panel_animates_while_paused_and_what_a_state_leaves_out_returns_to_rest()
    {
        var hidden = At(1, "Hidden")
            .Set<Receiver>("", nameof(Receiver.Alpha), Ease.Linear, (0, 0f))
            .Show("Lever", (0, false));
        // Shown has no clip, so whatever Hidden changed has to come back from the rest values:
        // Alpha 1, the Lever active and at 0.
        var animator = Add(machine => machine.State(hidden).To(machine.State("Shown")).If("Open"));
        animator.UsesUnscaledTime = true;
        // With scaled time stopped, the fade to Shown can finish only on unscaled time.
        Clock.Scale = 0;
        world.RunFrames();
        Assert.Equal((0, false, 1), Seen());

        animator.SetBool("Open", true);
        world.Wait(0.5f);
        Assert.Equal((1, true, 0), Seen());

        (float, bool, float) Seen() =>
            (animator.Node.Require<Receiver>().Alpha, animator.Node.Require("Lever").Active, Lever(animator));
    }

    [Fact]
    public void A_masked_layer_moves_only_its_bones_and_as_much_as_its_weight()
    {
        var (head, thigh) = (BoneRole.Head.NodeName, BoneRole.LeftThigh.NodeName);
        Clip Both(float x, string name) =>
            new Clip(name, 1).Move(head, _ => new(x, 0, 0)).Move(thigh, _ => new(x, 0, 0));
        var animator = Add(machine =>
        {
            machine.State(Both(1, "Walk"));
            var upper = machine.Layer(new BoneMask(BoneRole.Head));
            // A state without a clip leaves the layer's bones to the layer below, hence the head
            // at 1 at first.
            upper.State("Free");
            upper.AnyTo(upper.State(Both(5, "Aim")), fade: 0).If("Aiming");
        });
        animator.Node.Child(head);
        animator.Node.Child(thigh);
        // The bones were added after the animator, which has to look its nodes up again before it
        // can move them.
        animator.Rebind();
        world.RunFrames();
        Assert.Equal((1, 1), Seen());

        animator.SetBool("Aiming", true);
        world.RunFrames();
        Assert.Equal((5, 1), Seen());

        animator.SetLayerWeight(1, 0.5f);
        world.RunFrames();
        // Half weight puts the head midway between the layers, 1 + (5 - 1) * 0.5 = 3. The thigh is
        // outside the mask and stays at 1 though Aim moves it too.
        Assert.Equal((3, 1), Seen());

        (float, float) Seen() =>
            (animator.Node.Require(head).LocalPosition.X, animator.Node.Require(thigh).LocalPosition.X);
    }

    [Fact]
    public void Overrides_swaps_and_rebinding_change_one_animator_and_a_disabled_one_leaves_the_pose_alone()
    {
        var shared = AnimationMachine.Of(At(1, "Dummy"));
        var (one, other) = (Add(shared), Add(shared));
        one.OverrideClip("Dummy", At(2, "Real"));
        world.RunFrames();
        Assert.Equal((2, 1), (Lever(one), Lever(other)));

        one.Enabled = false;
        // A value no clip here would give, so finding it unchanged shows that the disabled
        // animator wrote nothing.
        one.Node.Require("Lever").LocalPosition = new(7, 0, 0);
        other.Node.DestroyChildren();
        other.Node.Child("Lever");
        other.Machine = AnimationMachine.Of(At(3, "Other"));
        // The Lever was replaced by a new node of the same name, and rebinding makes the animator
        // pose that one.
        other.Rebind();
        world.RunFrames();
        Assert.Equal((7, 3), (Lever(one), Lever(other)));
    }

    [Fact]
    public void A_far_figure_is_posed_less_often_but_travels_and_raises_events_all_the_same()
    {
        // 100 units away is twice the FullRateDistance set below, so the figure counts as far
        // throughout.
        var camera = world.Add("Camera", at: new(0, 0, -100));
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        var animator = Add(
            AnimationMachine.Of(Going(Vector3.Forward).Move("Lever", t => new(t, 0, 0)).Event(0.5f, "Last"))
        );
        (animator.AppliesRootMotion, animator.FullRateDistance) = (true, 50);
        var poses = new HashSet<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            world.RunFrames();
            poses.Add(Lever(animator));
        }

        // The Lever moves with clip time, so posing at full rate would give about 40 different
        // values; 10 or 11 means one pose in four frames.
        Assert.InRange(poses.Count, 10, 11);
        Assert.Equal(4 * 40 / 60f, animator.Node.Position.Z, 0.01f);
        // 40 frames are 0.67 s, less than one 0.7 s pass, so the event is due exactly once.
        Assert.Equal(["Last"], calls);
    }

    [Fact]
    public void A_clip_player_ends_on_its_last_pose()
    {
        var node = world.Add();
        var lever = node.Child("Lever");
        var player = node.Add(
            new ClipPlayer { Clips = [new Clip("Grow", 0.25f).Scale("Lever", Ease.Out, (0, 1), (1, 2))] }
        );
        player.Play("Grow");
        world.Wait(0.3f);
        // The clip ends at 0.25 s, between frames; the scale must be the last key's 2 and not the
        // value of the last frame before the end.
        Assert.Equal((false, 2), (player.IsPlaying(), lever.LocalScale.X));
    }

    [Fact]
    public void Unknown_names_are_logged_and_listed_and_bad_numbers_change_nothing()
    {
        // In order: a node and an event method named by the clip, then a parameter, a state and a
        // clip named by the calls below.
        string[] unknown = ["\"Elbow\"", "\"Shout\"", "\"Flying\"", "\"Sleep\"", "\"Yawn\""];
        Array.ForEach(unknown, world.ExpectError);
        var clip = At(1, "Wave").Scale("Elbow", Ease.Linear, (0, 1)).Event(0, "Shout");
        var animator = Add(machine => machine.State(clip).Speed("Pace"));
        animator.SetFloat("Pace", 1);
        animator.SetFloat("Pace", float.NaN);
        animator.SetBool("Flying", true);
        animator.Play("Sleep");
        animator.OverrideClip("Yawn", clip);
        world.Wait(0.5f);

        // Half a second at pace 1 gives 0.5, so the NaN was refused and the failed Play left the
        // running state alone.
        Assert.Equal(0.5f, animator.CurrentState().NormalizedTime, 0.01f);
        // Counts the names the clip could not bind on this node, Elbow and Shout; wrong names
        // passed to calls are logged but not listed.
        Assert.Equal(2, animator.Unresolved().Count());
    }

    private static Clip At(float x, string name) => new Clip(name, 1).Move("Lever", _ => new(x, 0, 0));

    /// <summary>
    /// The travel function gets the fraction of the clip, so 2.8 units in 0.7 s make 4 units a
    /// second.
    /// </summary>
    private static Clip Going(Vector3 way) =>
        new Clip($"Going {way}", 0.7f) { Loops = true }.Travel(t => way * 2.8f * t);

    private static float Lever(Animator animator) => animator.Node.Require("Lever").LocalPosition.X;

    private Animator Add(Action<MachinePlan> describe) => Add(new AnimationMachine("Trial", describe));

    private Animator Add(AnimationMachine machine)
    {
        // The Lever and the Receiver are there before the animator is added, so it can bind them
        // without a Rebind.
        var node = world.Add();
        node.Child("Lever");
        node.Add(new Receiver(calls));
        return node.Add(new Animator { Machine = machine });
    }

    /// <summary>
    /// Clip events reach these methods by name, so renaming one breaks the clips that spell it as a
    /// string.
    /// </summary>
    private sealed class Receiver(List<string> calls) : Component
    {
        public float Alpha { get; set; } = 1;

        public void First() => calls.Add(nameof(First));

        public void Last() => calls.Add(nameof(Last));

        public void Vanish() => Node.Active = false;
    }

    private sealed class Recorder(List<string> calls) : StateHook
    {
        public override void OnEnter(Animator animator, StateInfo state) => calls.Add("enter");

        public override void OnExit(Animator animator, StateInfo state) => calls.Add("exit");
    }

    private sealed class Odometer : Component, IRootMotionListener
    {
        public Vector3 Travelled { get; private set; }

        public void OnRootMotion(Animator animator) => Travelled += animator.RootDelta;
    }
}
