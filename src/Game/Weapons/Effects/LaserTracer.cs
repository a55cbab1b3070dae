namespace Game.Weapons;

/// <summary>Draws each shot of the gun on its node as a jagged beam.</summary>
public class LaserTracer : Component
{
    /// <summary>The length of a beam that has hit nothing yet.</summary>
    private const float OpenAirLength = 100;

    /// <summary>Has a <see cref="WorldLine"/> on its root.</summary>
    public required Template LaserTemplate;

    /// <summary>Metres between two kinks.</summary>
    public float SegmentLength = 5;

    /// <summary>How far a kink strays, in metres.</summary>
    public float LaserScatter = 0.2f;

    /// <summary>Seconds for which the beam stays after the last shot.</summary>
    public float LifeTime = 0.5f;
    public ParticleEmitter? fx;

    private float lastLaserTime;

    /// <summary>Reserved from the first shot until the gun is put away.</summary>
    public WorldLine? currentLaser { get; private set; }

    protected RangedWeapon CurrentRangedWeapon => field ??= Node.Require<RangedWeapon>();

    protected virtual Node Muzzle => CurrentRangedWeapon.ShotOrigin;

    protected virtual bool HoldsBeam => false;

    public void ShootLaser()
    {
        if (IsRunning)
            LineFromMuzzle(Muzzle, currentLaser ??= PoolManager.Instance.GetFromPool<WorldLine>(LaserTemplate));
        lastLaserTime = Clock.Time;
    }

    protected override void OnCreate() => CurrentRangedWeapon.AfterAttackEvent += _ => ShootLaser();

    protected override void OnLateFrame()
    {
        if (currentLaser is not { Count: > 0 })
            return;
        if (Clock.Time > lastLaserTime + LifeTime && !HoldsBeam)
            currentLaser.Count = 0;
        else
            currentLaser[0] = Muzzle.Position;
    }

    protected override void OnDisable()
    {
        if (currentLaser is null)
            return;
        currentLaser.Count = 0;
        Sole<PoolManager>.Find()?.ReturnToPool(currentLaser);
        currentLaser = null;
    }

    private void LineFromMuzzle(Node muzzle, WorldLine line)
    {
        fx?.Play();
        var (start, hit) = (muzzle.Position, CurrentRangedWeapon.LastHitPosition);
        var direction = CurrentRangedWeapon.LastHitDirectionVector.Normalized;
        var length = hit.LengthSquared() < 1e-10f ? OpenAirLength : Vector3.Distance(start, hit);
        var last = Math.Max(1, Scalar.CeilToInt(length / SegmentLength));
        line.Count = last + 1;
        line[0] = start;
        for (var i = 1; i < last; i++)
            line[i] = start + muzzle.Right * Stray() + muzzle.Up * Stray() + direction * (i * SegmentLength);
        line[last] = start + direction * length;
    }

    private float Stray() => Dice.Range(-LaserScatter, LaserScatter);
}
