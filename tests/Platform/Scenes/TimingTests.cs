/*
 * Checks how time passes in a world: routines and delayed calls, pausing, fixed steps, gradual
 * scene loads and short key taps. The tests move time on by running frames, sixty to the second,
 * and then look at the diary, at a list of their own or at the state of the world. The Note
 * routine writes to the diary before and after a wait, which shows whether the routine was
 * resumed.
 */
namespace Tests.Scenes;

public sealed class TimingTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_routine_runs_at_once_and_dies_with_its_node_while_a_delayed_call_lives_on()
    {
        using var world = new TestWorld();
        var owner = world.Add().Add(new Probe([], ""));
        owner.Enabled = false;
        // Run carries the routine to its first yield before returning, so "began" is there before
        // any frame, even with the owner disabled.
        var routine = owner.Run(Note("began", Wait.Seconds(1), "resumed"));
        owner.CallAfter(1, () => diary.Add("called"));
        Assert.Equal(["began"], diary);

        owner.Node.Active = false;
        // Turning the node on again does not bring the routine back, since switching it off ended
        // it for good.
        owner.Node.Active = true;
        // 59 frames fall just short of the one-second delay; the sixtieth makes the call due.
        world.RunFrames(59);
        Assert.Equal(["began"], diary);
        world.RunFrames();

        Assert.Equal(["began", "called"], diary);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_paused_game_has_frames_and_real_time_but_no_steps_or_game_time()
    {
        using var world = new TestWorld();
        var hooks = new List<string>();
        var owner = world.Add().Add(new Probe(hooks, ""));
        owner.Run(Note("a", Wait.Seconds(0.5f), "scaled"));
        owner.Run(Note("b", Wait.RealSeconds(0.5f), "real"));
        owner.CallAfter(0.5f, () => diary.Add("called"));
        // Stops game time, so the scaled wait and the delayed call never fall due, while the
        // real-time wait still does.
        Clock.Scale = 0;

        world.Wait(1);

        Assert.Equal(["a", "b", "real"], diary);
        // The probe's name is empty, so its entries read ".frame" and ".step".
        Assert.Equal(60, hooks.Count(hook => hook == ".frame"));
        Assert.DoesNotContain(".step", hooks);
    }

    [Fact]
    public void Steps_come_fifty_a_second_and_a_stall_brings_no_burst()
    {
        using var world = new TestWorld();
        var deltas = new List<float>();
        world.Add().Add(new Probe([], "")).On["step"] = () => deltas.Add(Clock.Delta);

        world.Wait(2);
        // Two seconds at fifty steps a second make 100, and Clock.Delta read within a step is the
        // step's own length.
        Assert.Equal(Enumerable.Repeat(Clock.Step, 100), deltas);

        world.World.RunFrame(realSeconds: 30);
        // Thirty seconds would be 1500 steps, but at most five are made up for. Real time still
        // counts the whole stall: 2 + 30 = 32.
        Assert.InRange(deltas.Count, 100, 105);
        Assert.Equal(32, Clock.RealTime, 2);
    }

    [Fact]
    public void A_gradual_load_holds_until_it_may_come_in_and_an_additive_one_comes_and_goes()
    {
        ScenePlan[] plans = [new("City", scene => scene.Add("Street")), new("Arena", scene => scene.Add("Floor"))];
        using var world = new TestWorld(new WorldOptions { Scenes = plans });
        var load = Scene.LoadGradually(0);
        load.AllowActivation = false;
        world.Wait(1);
        // While activation is held back, progress stops at 0.9 and none of the scene's nodes
        // exist.
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(World.FindNode("Street"));

        load.AllowActivation = true;
        world.RunFrames();
        Scene.Load("Arena", additive: true);
        Assert.True(load.IsDone);
        Assert.NotNull(World.FindNode("Floor"));

        Scene.Unload("Arena");
        Assert.Equal(["Street"], Scene.AllNodes().Select(node => node.Name));
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_seen_held_and_losing_focus_lets_go()
    {
        using var world = new TestWorld();
        InputDevices.Current.SetKey(Key.F, isDown: true);
        // The key goes down and up before a frame has looked at it, so reading only its latest
        // state would miss the tap.
        InputDevices.Current.SetKey(Key.F, isDown: false);
        world.RunFrames();
        Assert.True(Keyboard.IsHeld(Key.F) && Keyboard.WasPressed(Key.F));

        world.Press(Key.W);
        Assert.True(Keyboard.WasReleased(Key.F));
        InputDevices.Current.SetFocus(false);
        world.RunFrames();
        Assert.False(Keyboard.IsHeld(Key.W));
    }

    private IEnumerable<Wait> Note(string before, Wait wait, string after)
    {
        diary.Add(before);
        yield return wait;
        diary.Add(after);
    }
}
