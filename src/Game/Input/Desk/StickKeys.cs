/*
 * Turns four sets of held keys into one direction each frame, and passes it to the key axes and
 * the thumb only when it changes.
 */
namespace Game.Inputs;

/// <summary>Steers with keys what the <see cref="Joystick"/> on its node steers, and shows it on the thumb.</summary>
public sealed class StickKeys : KeyControl
{
    public required Key[] Up;
    public required Key[] Down;
    public required Key[] Left;
    public required Key[] Right;

    private Joystick stick = null!;
    private Vector2 direction;

    protected override void OnCreate() => stick = Node.Require<Joystick>();

    protected override void OnFrame()
    {
        // Opposite keys cancel out, since Right and Left together give 1 - 1 = 0.
        var wanted = new Vector2(Held(Right) - Held(Left), Held(Up) - Held(Down)) * stick.UsedAxes;
        Steer(wanted != Vector2.Zero && stick.IsRunning && !stick.IsHeld && IsInReach ? wanted : Vector2.Zero);
    }

    protected override void OnDisable() => Steer(Vector2.Zero);

    private static float Held(Key[] keys) => Array.Exists(keys, Keyboard.IsHeld) ? 1 : 0;

    private void Steer(Vector2 wanted)
    {
        // Also leaves the thumb to the pointer: once a held stick has brought the direction to
        // zero, later frames stop here.
        if (wanted == direction)
            return;
        direction = wanted;
        VirtualInput.SetKeyAxis(stick.HorizontalAxisName, direction.X);
        VirtualInput.SetKeyAxis(stick.VerticalAxisName, direction.Y);
        // Up with Right sends (1, 1) to the axes, but the thumb stays in its circle at about
        // (0.71, 0.71) of the range.
        stick.Picture.Deflect(StickPicture.Limited(direction, 1) * stick.MovementRange);
    }
}
