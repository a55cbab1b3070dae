namespace Game.Npc;

/// <summary>Anybody who fights in the waves, on either side. Its blows are timed by its attack clip.</summary>
public abstract class BaseCharacter : HitEntity
{
    /// <summary>Seconds between two decisions.</summary>
    protected const float SlowUpdatePeriod = 0.5f;

    private const float TurnDegreesPerSecond = 300;

    /// <summary>Below this many m/s it is only being jostled, and does not turn that way.</summary>
    private const float WalkingSpeed = 1;

    private const float LeapMetres = 3;
    private const float LeapSeconds = 1;

    public NavAgent agent = null!;
    public Animator anim = null!;
    public Body rig = null!;
    public Node shadow = null!;

    /// <summary>Takes the shots at what its model holds out past its capsule, such as a tap's spout; only while it lives.</summary>
    public Collider? hitShell;

    public bool isAlive;

    private Vector3? facedPoint;

    /// <summary>Whether no more of its path is left than it keeps from whatever it makes for.</summary>
    public bool HasArrived => agent.RemainingDistance <= agent.StoppingDistance;

    /// <summary>Where the hero is, also at the wheel or knocked down.</summary>
    protected static Vector3 PlayerPosition => PlayerInteractionsManager.Instance.GetPlayerPosition();

    /// <summary>The moment of the attack clip at which the blow lands or the shot leaves.</summary>
    public abstract void PlayHitFx();

    /// <summary>Turns to a point over the next frames, whenever it is not walking some other way.</summary>
    public void Face(Vector3 point) => facedPoint = point;

    protected static void PlaySound(string name, float volume = 1) => AudioManager.Instance.PlayOneShot(name, volume);

    protected static Vector3 Scattered(Vector3 point, float metres) =>
        point + new Vector3(Dice.Range(-metres, metres), 0, Dice.Range(-metres, metres));

    protected override void OnFrame()
    {
        if (!isAlive || !agent.Enabled)
            return;
        var speed = agent.Velocity.Length();
        anim.SetFloat(WaveParameters.Pace, speed, dampSeconds: 0.08f, Clock.Delta);
        var heading = speed > WalkingSpeed ? agent.Velocity : (facedPoint - Node.Position)?.Flat ?? Vector3.Zero;
        if (heading != Vector3.Zero)
            Node.Rotation = Quaternion.TurnTowards(
                Node.Rotation,
                Quaternion.Looking(heading),
                TurnDegreesPerSecond * Clock.Delta
            );
    }

    protected void ComeAlive()
    {
        (isAlive, agent.Enabled, shadow.Active, facedPoint) = (true, true, true, null);
        (KilledByAbility, LastHitOwner) = (WeaponNameList.None, null);
        rig.IsKinematic = true;
        MainCollider?.Enabled = true;
        hitShell?.Enabled = true;
        anim.Rebind();
    }

    protected void GoLimp()
    {
        (isAlive, agent.Enabled, shadow.Active) = (false, false, false);
        MainCollider?.Enabled = false;
        hitShell?.Enabled = false;
    }

    /// <summary>Is thrown backwards in one arc, onto ground that can be walked on.</summary>
    protected void LeapAwayFrom(Vector3 point)
    {
        var leap = LeapFrom(point);
        var landing = Navigator.Nearest(Node.Position + leap, within: LeapMetres)?.Position ?? Node.Position;
        Node.Forward = -leap;
        Tween.KillAll(Node);
        Tween.Jump(Node, landing, Dice.Range(1f, 3f), hops: 1, LeapSeconds);
    }

    /// <summary>The level distance that a leap away from a point covers in its second.</summary>
    protected Vector3 LeapFrom(Vector3 point) => (Node.Position - point).Flat.Normalized * LeapMetres;
}
