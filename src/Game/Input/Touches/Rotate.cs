/*
 * Measures the angle of the line from the first finger to the second, and turns its change since
 * the last frame into RotateAngle, which is 0 unless both fingers started in the area.
 */
namespace Game.Inputs.Touches;

/// <summary>A twist of two fingers; anticlockwise is positive.</summary>
[Kept(Because.Offered, "Controls of the raw touch layer, on which the game places none")]
public sealed class Rotate : BaseControl
{
    private const float AnglePerRadian = 20;

    public float Sensitivity = 1;

    private float lastRadians;

    public float RotateAngle { get; private set; }

    protected override bool GameUpdate(TouchProcessor touches)
    {
        RotateAngle = 0;
        if (!touches.BothStartedIn(Area))
            return false;
        var across = touches.Second.Position - touches.First.Position;
        var radians = MathF.Atan2(across.Y, across.X);
        // Active still tells of the last frame here, so a new twist only records its angle. The
        // remainder takes the short way round: from 3.1 to -3.1 radians is a step of about 0.08,
        // not -6.2.
        if (Active)
            RotateAngle = Sensitivity * AnglePerRadian * MathF.IEEERemainder(radians - lastRadians, MathF.Tau);
        lastRadians = radians;
        return true;
    }
}
