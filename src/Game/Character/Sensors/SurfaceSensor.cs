namespace Game.Character;

/// <summary>Also looks straight down, for ground and for water. Any ground within the ray's length counts.</summary>
public class SurfaceSensor : WaterSensor
{
    public LayerMask SurfaceLayerMask;
    public Vector3 TransformPositionOffset;
    public float CheckingRayLenght = 3;

    private readonly CastHit[] currentHits = new CastHit[10];

    /// <summary>Of the ground last found.</summary>
    public float CurrGroundSurfaceHeight { get; private set; } = DefaultSurfaceHeight;

    public bool AboveGround
    {
        get => currSurfaceStatePack.AboveGround;
        set => currSurfaceStatePack.AboveGround = value;
    }

    [Kept(Because.Observed)]
    public SurfaceStatePack CurrSurfaceStatePack => currSurfaceStatePack;

    public override void CheckSurface()
    {
        base.CheckSurface();
        var down = new Ray(Node.Position + TransformPositionOffset, Vector3.Down);
        var count = Cast.RayAll(down, CheckingRayLenght, SurfaceLayerMask, currentHits);
        var (aboveGround, aboveWater) = (false, false);

        // The hits come nearest first, so the first of each kind is the highest.
        foreach (var hit in currentHits.AsSpan(0, count))
            if (hit.Node.Layer == Layers.Water)
            {
                if (!InWater && !aboveWater)
                    (CurrWaterSurfaceHeight, aboveWater) = (hit.Point.Y, true);
            }
            else if (!aboveGround && !hit.Collider.IsTrigger)
                (CurrGroundSurfaceHeight, aboveGround) = (hit.Point.Y, true);
        currSurfaceStatePack.SetTypePack(aboveGround, aboveWater, InWater);
    }
}
