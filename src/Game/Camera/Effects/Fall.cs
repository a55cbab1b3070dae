namespace Game.Cameras;

/// <summary>Dips the camera after a hard landing.</summary>
public sealed class Fall : SpringEffect
{
    private const float DeepestDip = 2;
    private const float SpeedOfDeepestDip = 10;

    /// <summary>The push that the spring gets in each of the first <see cref="ForceFrames"/>.</summary>
    public float Force;
    public int ForceFrames;

    /// <summary>The speed of the landing, which limits the dip.</summary>
    public float ImpactVelocity;

    private int frameCounter;

    private float DistanceMax => Scalar.Clamp01(ImpactVelocity / SpeedOfDeepestDip) * DeepestDip;

    protected override void OnPlay()
    {
        base.OnPlay();
        frameCounter = ForceFrames;
    }

    protected override Vector3 NextOffset()
    {
        if (frameCounter-- > 0)
            spring.AddForce(Force);
        return Vector3.Down * MathF.Min(spring.Calculate(Clock.Delta), DistanceMax);
    }
}
