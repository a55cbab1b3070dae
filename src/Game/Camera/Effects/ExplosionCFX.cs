namespace Game.Cameras;

/// <summary>Shakes the view and rocks the camera along the line to a blast.</summary>
public sealed class ExplosionCFX : SpringEffect
{
    /// <summary>Where the blast is.</summary>
    public Vector3 position;
    public float Size = 1;
    public float Speed = 10;

    private Vector3 towardsBlast;
    private Vector3 diff;

    protected override void OnPlay()
    {
        base.OnPlay();
        (towardsBlast, diff) = ((position - view.Position).Normalized, Vector3.Zero);
    }

    protected override void OnUpdate()
    {
        ReplaceTurn(ref diff, SmoothRandom.GetVector3(Speed) * Size * Weight);
        base.OnUpdate();
    }

    protected override Vector3 NextOffset() => towardsBlast * spring.Calculate(Clock.Delta);
}
