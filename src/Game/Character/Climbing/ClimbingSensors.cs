namespace Game.Character;

/// <summary>Feels for a wall with one ray from the chest and one from the waist.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>How many checks without a wall still report it, so that a gap or a corner does not drop the hero.</summary>
    private const int MaxNoWallTick = 10;
    private const float MemorySeconds = 0.5f;
    private const float DisableSeconds = 1;

    public float RaycastLength = 1;
    public required Node TopPoint;
    public required Node BottomPoint;
    public required Node playerTransform;
    public LayerMask HookLayerMask;

    private bool prevHasWall;
    private int timer;
    private bool disabled;
    private float lastCheckTime;

    /// <param name="shouldClimbToTop">The wall ends between the waist and the chest.</param>
    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        if (Clock.Time - lastCheckTime > MemorySeconds)
            prevHasWall = false;
        if (disabled)
        {
            hasWall = shouldClimbToTop = prevHasWall = false;
            return;
        }

        var (top, bottom) = (Feels(TopPoint, RaycastLength), Feels(BottomPoint, RaycastLength));
        shouldClimbToTop = bottom && !top;
        hasWall = top && bottom;
        if (!hasWall && prevHasWall)
        {
            hasWall = timer < MaxNoWallTick;
            timer = hasWall ? timer + 1 : 0;
        }
        (prevHasWall, lastCheckTime) = (hasWall, Clock.Time);
    }

    public bool CheckNearWall(float raycastLength) => Feels(TopPoint, raycastLength);

    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        CallAfter(DisableSeconds, EnableSensors);
    }

    public void EnableSensors() => disabled = false;

    private bool Feels(Node from, float length) =>
        Cast.Ray(new Ray(from.Position, playerTransform.Forward), length, HookLayerMask, triggers: false);
}
