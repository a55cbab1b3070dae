/*
 * Drives buttons, lists, pagers, sliders, tabs and text fields through simulated mouse and keys,
 * and checks which control reacts and what it reports. The tests share one button, whose handler
 * counts in clicks; the class is built anew for each case, so the count starts at zero. Input goes
 * in through the Game helpers, and results are read from that count, from lists filled by event
 * handlers or from the control itself.
 */
using Content.Screens;

namespace Tests.Ui;

public class PointerTests : ScreenTest
{
    private readonly Button play;
    private int clicks;

    /// <summary>
    /// The mouse and the F key lead to the same handler, so a test that uses both once expects 2
    /// when nothing is in the way.
    /// </summary>
    public PointerTests() =>
        play = Root.Button("PLAY", Tone.Primary, Dock.TopLeft(20, 20, 200, 60)).OnClick(() => clicks++).WithKey(Key.F);

    /// <summary>
    /// Each case sets up one obstacle, then clicks the button once and taps its key once. Expected
    /// is the sum: 2 when both get through, 0 when both are stopped, and 1 for the captured mouse,
    /// which stops the click but not the key.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("a backdrop", 0)]
    [InlineData("a higher canvas", 0)]
    [InlineData("a lower canvas", 2)]
    [InlineData("a backdrop that lets input through", 2)]
    [InlineData("a locked group", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("not enabled", 0)]
    [InlineData("suspension", 0)]
    [InlineData("suspension, on a canvas made for it", 2)]
    [InlineData("a captured mouse", 1)]
    public void The_pointer_and_the_key_are_stopped_by_the_same_things(string obstacle, int expected)
    {
        // Both backdrop cases lay one over the button, but only the exact name makes its group
        // block input.
        if (obstacle.StartsWith("a backdrop"))
            Root.Backdrop(Color.Clear).Node.Add(new Group { BlocksInput = obstacle == "a backdrop" });
        if (obstacle.EndsWith("canvas"))
            Game.Add().Canvas(sortOrder: obstacle == "a higher canvas" ? 1 : -1).Backdrop();
        Root.Add(new Group { Interactable = obstacle != "a locked group" });
        Root.Require<Canvas>().WorksWhileSuspended = obstacle.EndsWith("made for it");
        (play.Interactable, play.Enabled) = (obstacle != "not interactable", obstacle != "not enabled");
        Game.World.IsSuspended = obstacle.StartsWith("suspension");
        Mouse.IsCaptured = obstacle == "a captured mouse";

        Game.ClickAt(play.Widget.ScreenRect.Center);
        Game.Tap(Key.F);

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData("usable", Buttons.PressSound)]
    [InlineData("grey", "refused")]
    [InlineData("in a locked group", null)]
    [InlineData("not enabled", null)]
    public void A_press_asks_for_its_sound_and_a_press_on_grey_for_a_refusal(string state, string? expected)
    {
        var heard = new List<string>();
        Control.SoundWanted.Add(heard.Add);
        Root.Add(new Group { Interactable = state != "in a locked group" });
        (play.Interactable, play.Enabled) = (state != "grey", state != "not enabled");

        Game.ClickAt(play.Widget.ScreenRect.Center);
        Game.Tap(Key.F);

        // The word "refused" in the test data is swapped for Buttons.RefusedSound, while null
        // stays null and means silence. The click and the key each ask once, hence the sound
        // twice.
        var sound = expected == "refused" ? Buttons.RefusedSound : expected;
        Assert.Equal(sound is null ? [] : [sound, sound], heard);
    }

    [Fact]
    public void A_press_belongs_to_its_control_until_it_is_released()
    {
        var pad = Root.TouchArea("Pad", Dock.Square(100)).Add<Recorder>();

        // The first drag starts on the pad and ends on the button, the second starts on the button
        // and ends 400 pixels beside it. Neither is a click, and the pad hears of its release even
        // though the pointer has left it.
        Game.Drag(pad.Node.Position.XY, play.Node.Position.XY);
        Game.Drag(play.Node, new(400, 0));
        Assert.Equal(["down", "begin", "up", "end"], pad.Events);
        Assert.Equal(0, clicks);

        pad.Events.Clear();
        Game.PointAt(pad.Node.Position.XY);
        Game.Press(Key.MouseLeft);
        // The pad is hidden and the mouse captured in mid-press. The pad must still get its "up",
        // and just one for the two causes; with no drag begun there is no "end".
        pad.Node.Active = false;
        Mouse.IsCaptured = true;
        Game.RunFrames();
        Assert.Equal(["down", "up"], pad.Events);
    }

    [Fact]
    public void A_list_scrolls_under_its_buttons_clips_them_and_stays_in_range()
    {
        var list = Root.List("List", Dock.Sized(300, 200));
        var rows = Enumerable
            .Range(0, 20)
            .Select(i => list.Content.Node.Button($"Row {i}", Tone.Quiet, Dock.Sized(0, 50)).OnClick(() => clicks++))
            .ToArray();

        // The drag begins on a button yet scrolls the list by 120 instead of clicking. That puts
        // the 50 high first row wholly above the list's edge, so the click on it must not count
        // either.
        Game.Drag(rows[1].Node, new(0, 120));
        Game.Click(rows[0]);
        Assert.Equal(120, list.Offset, tolerance: 0.01);
        Assert.Equal(0, clicks);
        Assert.False(Game.Shows("Row 0"));

        Game.PointAt(list.Node.Position.XY);
        // This scrolls far beyond the end; after the wait the list must rest at Fraction 1, with
        // the last row in reach of a click.
        Game.Scroll(-100);
        Game.Wait(1);
        Game.Click("Row 19");
        Assert.Equal((1, 1f), (clicks, list.Fraction));

        // With no rows left there is nothing to scroll, so the offset must fall back to 0.
        list.Content.Node.DestroyChildren();
        Game.RunFrames();
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_pager_snaps_the_nearest_page_to_its_middle()
    {
        var pager = Root.Carousel("Pager", Dock.Sized(500, 200));
        var pages = Enumerable.Range(0, 4).Select(_ => pager.Content.Node.Panel("Page", Dock.Square(184))).ToArray();
        var changes = new List<int>();
        pager.PageChanged.Add(changes.Add);
        Game.RunFrames();
        AssertCovers(Rect.Around(Screen.Area.Center, new(184)), pages[0]);

        // A drag of 330 is about 1.8 page widths of 184, so page 2 is nearest. Page 1 is passed
        // without a report, and the second Next below finds no page after 3 and reports nothing.
        Game.Drag(pager.Node, new(-330, 0));
        Game.Wait(1);
        AssertCovers(Rect.Around(Screen.Area.Center, new(184)), pages[2]);
        pager.Next();
        pager.Next();
        Assert.Equal([2, 3], changes);
    }

    [Fact]
    public void A_slider_reports_real_changes_only_whoever_makes_them()
    {
        var slider = Root.Slider("Density", Dock.Sized(300, 40), max: 20, wholeNumbers: true);
        var changes = new List<float>();
        slider.Changed.Add(changes.Add);
        // Writing the reported value back must not raise Changed again, or this handler would call
        // itself without end.
        slider.Changed.Add(value => slider.Value = value);

        // The click lands in the middle of 0 to 20 and gives 10. Then 10.2 rounds to the same 10
        // and NaN is ignored, so neither is reported; the lower Max pulls the value to 8, and -5
        // is held at 0.
        Game.Click(slider);
        slider.Value = 10.2f;
        slider.Value = float.NaN;
        slider.Max = 8;
        slider.Value = -5;

        Assert.Equal([10, 8, 0], changes);
    }

    [Fact]
    public void Tabs_keep_one_on_and_a_switch_flips()
    {
        var tabs = Root.Tabs("Tabs", Dock.Top(0, 100, 400, 50), "Guns", "Cars");
        var music = Root.Switch("Music", Dock.Sized(84, 40));
        var changes = new List<int>();
        tabs.Changed.Add(changes.Add);

        // The second click finds the tab already on, so it neither turns it off nor reports a
        // change.
        Game.Click("Cars");
        Game.Click("Cars");
        Game.Click("OFF");

        Assert.Equal([1], changes);
        Assert.Equal([false, true], tabs.Options.Select(tab => tab.IsOn));
        Assert.True(music.IsOn && Game.Shows("ON"));
    }

    [Fact]
    public void A_text_field_has_the_keys_while_it_is_edited()
    {
        var field = Root.TextField("Feedback", "Tell us", Dock.Sized(300, 50));

        Game.Click("Tell us");
        Game.Type("<b>fun!");
        // While the field is edited, F must not press the button, so the single click counted
        // comes from the mouse below. That click also ends the editing, which is why "more" is not
        // taken in. The tag stays in the text as typed.
        Game.Tap(Key.F);
        Game.Tap(Key.Backspace);
        Game.Click("PLAY");
        Game.Type("more");

        Assert.Equal(("<b>fun", 1), (field.Text, clicks));
        Assert.Contains("<b>fun", Game.VisibleTexts);
    }

    /// <summary>
    /// Notes the order of pointer calls. Moves are left out, so the expected lists don't depend on
    /// how many a drag makes.
    /// </summary>
    private sealed class Recorder : Component, IPointerDown, IPointerUp, IPointerDrag
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(Touch touch) => Events.Add("down");

        public void OnPointerUp(Touch touch) => Events.Add("up");

        public void OnBeginDrag(Touch touch) => Events.Add("begin");

        public void OnDrag(Touch touch) { }

        public void OnEndDrag(Touch touch) => Events.Add("end");
    }
}
