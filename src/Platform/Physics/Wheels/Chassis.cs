namespace Platform.Physics;

/// <summary>The running wheels of one body, which have to share its weight and agree on its velocity.</summary>
internal sealed class Chassis(Body body)
{
    private const int GripRounds = 8;

    /// <summary>The least that a wheel carries, as a share of an even split.</summary>
    private const float LeastShare = 0.2f;

    /// <summary>Metres round the wheels' rays, so that rounding never leaves out a piece that a ray meets.</summary>
    private const float SearchMargin = 0.05f;

    private readonly List<CastHit> hits = [];
    private readonly List<Piece> ground = [];
    private readonly List<(Vector3 Impulse, Vector3 Arm)> springs = [];

    public List<Wheel> Wheels { get; } = [];

    /// <summary>Applies the springs, all measured before any acts, so that no wheel is favoured.</summary>
    public void Suspend()
    {
        var center = body.WorldCenterOfMass;
        ShareWeight(center);
        springs.Clear();
        FindGroundPieces();
        foreach (var wheel in Wheels)
            springs.Add(wheel.Probe(body, center, ground, hits));
        foreach (var (impulse, arm) in springs)
            body.Kick(impulse, arm);
    }

    /// <summary>Applies the tyres, after every other force, so that they can cancel a slope's pull exactly.</summary>
    public void Grip()
    {
        // Back and forth, or the side that always went first would pull a braking car its way.
        for (var round = 0; round < GripRounds; round++)
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[round % 2 == 0 ? i : ^(i + 1)].Hold();
        foreach (var wheel in Wheels)
            wheel.Spin();
    }

    /// <summary>What any wheel's ray may meet, in one search of the colliders for all of them.</summary>
    private void FindGroundPieces()
    {
        Bounds? around = null;
        foreach (var wheel in Wheels)
            if (wheel.GroundRay() is var (ray, length) && Cast.CanGo(ray, length))
            {
                var span = new Bounds(ray.Origin, ray.Origin).Including(ray.At(length));
                around = around?.Including(span) ?? span;
            }
        if (around is { } box)
            World.Service<Simulation>().Colliders.Within(box.Grown(SearchMargin), ground);
        else
            ground.Clear();
    }

    /// <summary>Splits the mass between the axles so that the body stands level.</summary>
    private void ShareWeight(Vector3 center)
    {
        var forward = body.Node.Forward;
        Span<float> ahead = stackalloc float[Wheels.Count];
        var (mean, spread) = (0f, 1e-4f);
        for (var i = 0; i < ahead.Length; i++)
        {
            ahead[i] = Vector3.Dot(Wheels[i].Node.ToWorldPoint(Wheels[i].Center) - center, forward);
            mean += ahead[i] / ahead.Length;
        }
        foreach (var distance in ahead)
            spread += (distance - mean) * (distance - mean);
        for (var i = 0; i < ahead.Length; i++)
        {
            var share = 1f / ahead.Length - mean * (ahead[i] - mean) / spread;
            Wheels[i].SprungMass = body.Mass * MathF.Max(share, LeastShare / ahead.Length);
        }
    }
}
