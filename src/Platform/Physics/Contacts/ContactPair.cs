namespace Platform.Physics;

/// <summary>Two colliders that touch or overlap and have a listener. The vectors are as the first of them sees them.</summary>
internal sealed class ContactPair
{
    private const int MostPoints = 8;

    private readonly List<ContactPoint> points = new(MostPoints);
    private readonly ContactPoint[] told = new ContactPoint[MostPoints];
    private (int First, int Second) lives;

    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;

    public bool IsTrigger { get; private set; }

    /// <summary>Whether the listeners have been told of its start.</summary>
    public bool HasBegun { get; set; }

    public Closeness State { get; set; }

    public Vector3 RelativeVelocity { get; set; }

    public Vector3 Impulse { get; set; }

    /// <summary>The impulse that would end the approach, which the solver may spread over two steps.</summary>
    public Vector3 StoppingImpulse { get; set; }

    /// <summary>Whether neither collider has been switched off since the pair began.</summary>
    public bool IsIntact => IsLive(First) && IsLive(Second);

    public void Begin(Collider first, Collider second, bool isTrigger)
    {
        (First, Second, IsTrigger, lives) = (first, second, isTrigger, (first.Life, second.Life));
        (HasBegun, State) = (false, Closeness.Apart);
    }

    /// <summary>
    /// Lets go of both colliders before the pair waits to be reused: a spare pair that still held a collider of a scene
    /// gone would keep that whole scene in memory.
    /// </summary>
    public void End()
    {
        (First, Second) = (null!, null!);
        points.Clear();
    }

    public bool IsLive(Collider side) => side.Life == (side == First ? lives.First : lives.Second);

    /// <summary>Notes what one pair of the colliders' pieces does in this step. The closest pair counts.</summary>
    public void Reach(Closeness state)
    {
        if (State <= Closeness.Resting)
        {
            points.Clear();
            Impulse = StoppingImpulse = Vector3.Zero;
        }
        if (state > State)
            State = state;
    }

    public void Add(ContactPoint point)
    {
        if (points.Count < MostPoints)
            points.Add(point);
    }

    public Contact SeenBy(Collider side)
    {
        var (other, sign) = side == First ? (Second, 1f) : (First, -1f);
        for (var i = 0; i < points.Count; i++)
            told[i] = points[i] with { Normal = points[i].Normal * sign };
        var impulse = StoppingImpulse.LengthSquared() > Impulse.LengthSquared() ? StoppingImpulse : Impulse;
        var all = new ArraySegment<ContactPoint>(told, 0, points.Count);
        return new(side, other, told[0].Point, told[0].Normal, RelativeVelocity * sign, impulse * sign, all);
    }
}
