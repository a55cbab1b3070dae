/*
 * Checks VirtualInput, which joins on-screen controls and keys under one name, for axes and for
 * buttons. The button tests run frames of a TestWorld, where Tapper makes taps with no length and
 * Reader counts what it sees of them in frames and in physics steps.
 */
namespace Tests.Ui;

public class VirtualInputTests
{
    [Fact]
    public void An_axis_sums_one_control_and_the_keys()
    {
        using var game = new TestWorld();
        game.ExpectError("already a virtual axis");
        var (stick, refused) = (VirtualInput.RegisterAxis("Lean"), VirtualInput.RegisterAxis("Lean"));

        (stick.Value, refused.Value) = (0.25f, 9);
        // The refused axis must count for nothing: its 9 is not added, and removing it leaves the
        // first in place. So the sum is 0.25 - 1 = -0.75, and the controls alone give 0.25.
        refused.Remove();
        VirtualInput.SetKeyAxis("Lean", -1);
        Assert.Equal((-0.75f, 0.25f), (VirtualInput.Axis("Lean"), VirtualInput.AxisOfControls("Lean")));

        stick.Remove();
        Assert.Equal((-1f, 0f), (VirtualInput.Axis("Lean"), VirtualInput.Axis("Unknown")));
    }

    [Fact]
    public void Every_reader_sees_each_instant_tap_once_wherever_the_steps_fall()
    {
        const int Taps = 12;
        using var game = new TestWorld();
        // One reader is added before the tapper and one after it, so that a tap is not lost or
        // seen twice on either side of it.
        var early = game.Add().Add<Reader>();
        var tapper = game.Add().Add<Tapper>();
        var late = game.Add().Add<Reader>();

        for (var i = 0; i < Taps; i++)
        {
            tapper.IsDue = true;
            game.RunFrames(7);
        }

        Assert.All([early, late], reader => Assert.Equal((Taps, Taps, Taps, Taps), reader.Seen));
    }

    [Fact]
    public void Either_source_holds_a_button_and_a_paused_tap_does_not_stick()
    {
        using var game = new TestWorld();
        Clock.Scale = 0;
        VirtualInput.SetKeyButton("Jump", true);
        game.RunFrames(2);

        VirtualInput.Press("Jump");
        VirtualInput.Release("Jump");
        game.RunFrames();
        // The key still holds the button after the control lets go, and the tap is no longer news
        // a frame later.
        Assert.True(VirtualInput.IsHeld("Jump") && !VirtualInput.WasPressed("Jump"));

        VirtualInput.SetKeyButton("Jump", false);
        Assert.False(VirtualInput.IsHeld("Jump"));
    }

    private sealed class Tapper : Component
    {
        public bool IsDue { get; set; }

        protected override void OnFrame()
        {
            if (!IsDue)
                return;
            IsDue = false;
            VirtualInput.Press("Jump");
            VirtualInput.Release("Jump");
        }
    }

    /// <summary>Reads directly, and also as the hero does: its steps see the copy that the last frame made.</summary>
    private sealed class Reader : Component
    {
        /// <summary>
        /// A field, not a property, because the counts inside the tuple are raised in place.
        /// </summary>
        public (int Presses, int Releases, int PressesInSteps, int Holds) Seen;
        private bool copy;
        private bool wasHeld;

        protected override void OnFrame()
        {
            copy = VirtualInput.IsHeld("Jump");
            Seen.Presses += VirtualInput.WasPressed("Jump") ? 1 : 0;
            Seen.Releases += VirtualInput.WasReleased("Jump") ? 1 : 0;
        }

        protected override void OnPhysicsStep()
        {
            Seen.PressesInSteps += VirtualInput.WasPressed("Jump") ? 1 : 0;
            // Counts only the change from free to held, so a tap seen by several steps counts
            // once, and two taps need a step between them that sees the button free.
            Seen.Holds += copy && !wasHeld ? 1 : 0;
            wasHeld = copy;
        }
    }
}
