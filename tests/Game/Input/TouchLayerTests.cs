/*
 * Drives the touch controls with a simulated pointer, or with finger positions passed straight to
 * the layer, and reads the results back by input name. xUnit builds a new instance for each case,
 * so each starts with its own world; the field initializers run top to bottom, which creates that
 * world before the layer is looked up.
 */
using Game.Inputs.Touches;
using Button = Game.Inputs.Touches.Button;

namespace Tests.Inputs;

public sealed class TouchLayerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly MobileControls layer = MobileControls.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_stick_answers_with_the_square_of_its_deflection()
    {
        layer.Node.Add(new Stick { InputKey0 = "X", InputKey1 = "Y" });
        world.PointAt(new(200, 200));
        world.Press(Key.MouseLeft);
        world.PointAt(new(250, 200));
        // The pointer moved 50 from where it was pressed. The expected 0.25 is 0.5 squared, so
        // that drag counts as half deflection.
        Assert.Equal(0.25f, layer.GetAxis("X"), 0.001f);
        Assert.Equal(0, layer.GetAxis("Y"), 0.001f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(1, false)]
    public void A_long_press_is_no_click(float seconds, bool isClick)
    {
        layer.Node.Add(new Button { InputKey0 = "Go", HoldTimeout = 0.5f });
        world.Hold(Key.MouseLeft, seconds);
        Assert.Equal(isClick, layer.GetButtonUp("Go"));
    }

    [Fact]
    public void A_pinch_zooms_and_does_not_pan_and_the_pan_passes_to_the_finger_that_stays()
    {
        layer.Node.Add(new Zoom { InputKey0 = "Zoom" });
        var pan = layer.Node.Add(new Pan { DoublePan = true });
        world.RunFrames();
        layer.Advance(new(100, 100), new(900, 100));
        layer.Advance(new(400, 100), new(600, 100));
        Assert.Equal(1, layer.GetZoom("Zoom"), 0.001f);
        Assert.False(pan.Operating);

        layer.Advance(null, new(600, 100));
        layer.Advance(null, new(610, 100));
        // The lifted finger was last at 400 and the remaining one moved by 10, hence 410. Jumping
        // to the remaining finger would give 610.
        Assert.Equal(new(410, 100), pan.PanPosition);
    }
}
