/*
 * Drives the on-screen sticks and pads with a simulated mouse and reads the result as the
 * Horizontal and Vertical axes. Each test adds one kind of control to a touch area that fills the
 * canvas, then presses, moves and lets go. The picture of thumb and base is shared by the two
 * controls that draw one. Axes are read between frames, since some controls give another value
 * once the pointer rests.
 */
using Content.Screens;

namespace Tests.Inputs;

public sealed class StickTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestWorld world = new();
    private readonly Node area;
    private readonly StickPicture picture;

    public StickTests()
    {
        area = world.Add().Canvas().TouchArea("Area", Dock.Fill());
        picture = new(area.Area("Thumb", Dock.Square(10)).Widget, area.Area("Base", Dock.Square(10)).Widget);
    }

    private static Vector2 Axes => new(Controls.GetAxis("Horizontal"), Controls.GetAxis("Vertical"));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A hundred pixels are a full deflection, so 50 give 0.5. Each axis is limited by itself,
    /// which lets a diagonal reach (1, -1) and not just a length of 1.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.5f, 0)]
    [InlineData(300, -300, 1, -1)]
    public void A_stick_reads_in_a_square_from_where_it_was_pressed(float x, float y, float right, float up)
    {
        area.Add(new Joystick { Picture = picture });
        PressAndMove(new(x, y), from: new(500, 400));
        Assert.Equal(new(right, up), Axes);
        world.Release(Key.MouseLeft);
        // Letting go clears the axes and also moves the base from the pressed point back to the
        // middle.
        Assert.Equal((Vector2.Zero, Middle), (Axes, picture.BasePixel));
    }

    /// <summary>
    /// Past the dead zone the rest is stretched to the full range: 60 pixels are 0.6, and (0.6 -
    /// 0.2) / (1 - 0.2) gives 0.5. A dead zone of 1 leaves no range to divide by and must read 0.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 0.6f)]
    [InlineData(0.2f, 20, 0)]
    [InlineData(0.2f, 60, 0.5f)]
    [InlineData(0.2f, 300, 1)]
    [InlineData(1, 60, 0)]
    public void A_joy_pad_swipes_while_it_moves_and_is_a_stick_at_rest(float deadZone, float x, float atRest)
    {
        area.Add(new JoyPad { Picture = picture, JoySensitivityLimit = deadZone });
        PressAndMove(new(x, 0), Middle);
        Assert.Equal(Vector2.UnitX, Axes);
        // One frame without movement ends the swipe, and from then on the distance from the
        // pressed point counts.
        world.RunFrames();
        Assert.Equal(atRest, Axes.X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_look_pad_switched_off_or_left_in_mid_drag_forgets_the_drag(bool byFocus)
    {
        var pad = area.Add<TouchPad>();
        PressAndMove(new(64, 0), Middle);
        // The drag is measured against the width of the screen: 64 of 1280 pixels are 0.05.
        Assert.Equal(new(0.05f, 0), Axes);

        SwitchTo(false);
        world.RunFrames();
        Assert.Equal(Vector2.Zero, Axes);
        // The pointer jumps while the pad is off. Had the pad kept its last position, switching on
        // would read the jump as a drag.
        world.PointAt(Vector2.Zero);
        SwitchTo(true);
        world.RunFrames();
        Assert.Equal(Vector2.Zero, Axes);

        void SwitchTo(bool on)
        {
            if (byFocus)
                InputDevices.Current.SetFocus(on);
            else
                pad.Enabled = on;
        }
    }

    [Fact]
    public void A_refused_control_does_not_take_the_owners_axis_away()
    {
        area.Add<TouchPad>();
        world.ExpectError("already a virtual axis");
        // The second pad is refused both axes, so switching it off must not remove those
        // registered by the first.
        world.Add().Add<TouchPad>().Enabled = false;
        Assert.True(VirtualInput.HasAxis("Horizontal"));
    }

    private void PressAndMove(Vector2 pixels, Vector2 from)
    {
        // The pointer is put in place before the press, so that the way there is not part of the
        // drag.
        world.PointAt(from);
        world.Press(Key.MouseLeft);
        world.PointAt(from + pixels);
    }
}
