/*
 * Turns the room's tables every frame while the first one is live. OnCreate stores their starting
 * rotations for ResetRotators. The speed is worked out from eased, where 0 means the full speed of
 * the last swipe and 1 the normal turn.
 */
namespace Game.Economy;

/// <summary>The room's turntables. A swipe spins them, and they ease back to their slow turn. Speeds are per frame.</summary>
public sealed class PreviewRotator : Component
{
    public const string SwipeAxis = "Horizontal";

    private const float DegreesPerSwipe = -300;
    private const float EasePerFrame = 0.01f;

    public required Node[] RotatableTransforms;
    public float normalRotationSpeed = 0.1f;

    private Quaternion[] defaultRotations = [];
    private float startRotationSpeed;
    private float eased = 1;

    public float rotationSpeed => float.Lerp(startRotationSpeed, normalRotationSpeed, eased);

    public void ResetRotators()
    {
        eased = 1;
        foreach (var (table, rotation) in RotatableTransforms.Zip(defaultRotations))
            table.LocalRotation = rotation;
    }

    protected override void OnCreate() =>
        defaultRotations = [.. RotatableTransforms.Select(table => table.LocalRotation)];

    protected override void OnFrame()
    {
        if (!RotatableTransforms[0].IsLive)
            return;
        // A swipe of 0.1 sets -30 degrees per frame. Once the axis is back at 0, eased grows by
        // 0.01 a frame: halfway the speed is -14.95, and after about 100 frames it is 0.1 again.
        if (VirtualInput.AxisOfControls(SwipeAxis) is var swipe and not 0)
            (eased, startRotationSpeed) = (0, swipe * DegreesPerSwipe);
        else
            eased = Math.Min(eased + EasePerFrame, 1);
        foreach (var table in RotatableTransforms)
            table.Turn(new(0, rotationSpeed, 0));
    }
}
