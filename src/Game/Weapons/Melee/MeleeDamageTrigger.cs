namespace Game.Weapons;

/// <summary>The volume of one melee move. Each time it opens, it hits everybody it touches once.</summary>
public sealed class MeleeDamageTrigger : Component, ITriggerListener
{
    public bool DebugLog;

    /// <summary>The collider on its own node, unless set.</summary>
    public Collider? DamageTrigger;

    /// <summary>Shows the swing while the volume is open.</summary>
    public Trail? Streak;

    /// <summary>
    /// The longest stretch of a swing between two looks at what the open volume touches. A holder's animation is played
    /// in steps no longer than this from the frame in which a blow is asked for: on a slow computer the move is
    /// otherwise first seen well into its striking part, past the poses that reach farthest.
    /// </summary>
    public const float SwingStep = 1 / 60f;

    private readonly List<HitEntity> hitedObjectsList = [];
    private readonly List<Collider> touched = [];
    private HitEntity? owner;
    private MeleeWeapon? parentWeapon;

    /// <summary>Whose poses the move under way follows; none when no move is.</summary>
    private Animator? swinging;

    /// <summary>Seconds of the move under way: its length, when the volume opens, and how far it has come.</summary>
    private float swingLength;
    private float swingOpensAt;
    private float swingClock;

    /// <summary>The latest strike with this volume.</summary>
    public Routine? Swing { get; set; }

    /// <summary>Closes the volume and hands it to the weapon's present holder.</summary>
    public void Init(MeleeWeapon weapon)
    {
        DamageTrigger ??= Node.Get<Collider>();
        (owner, parentWeapon) = (weapon.WeaponOwner, weapon);
        SetAttackStatus(false);
    }

    public void SetAttackStatus(bool open)
    {
        FollowTheSwing(open);
        SetOpen(open);
    }

    private void SetOpen(bool open)
    {
        Node.Get<FollowsBone>()?.Enabled = open;
        DamageTrigger?.Enabled = open;
        Streak?.Enabled = open;
        if (open)
            hitedObjectsList.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (owner is null || parentWeapon is null || other.Node.Get<HitEntity>()?.Whole is not { } victim)
            return;
        if (victim == owner || hitedObjectsList.Contains(victim))
            return;
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Boom");
        if (FactionsManager.Instance.AreFriends(owner.Faction, victim.Faction))
            return;

        var point = Node.Position;
        var direction = (victim.Node.Position + victim.NPCShootVectorOffset - point).Normalized;
        hitedObjectsList.Add(victim);
        parentWeapon.InflictDamageEvent?.Invoke(parentWeapon, owner, victim, point, direction, defenceReduction: 0);
        parentWeapon.PlayHitSound(point);
    }

    /// <summary>
    /// Opens the volume for the striking part of a move by the holder's animation rather than by the clock of frames,
    /// and looks at what it touches in each of the small steps that the animation is played in meanwhile: a slow
    /// computer shows a swing in two or three poses, which can all fall short of whoever stands at the end of its reach.
    /// </summary>
    /// <returns>False when there is no animation to follow, and the caller must time the move itself.</returns>
    public bool FollowSwing(float seconds, float opensAt, float played)
    {
        FollowTheSwing(false);
        if (DamageTrigger is null || Node.GetInParents<Animator>() is not { } animator)
            return false;
        (swingLength, swingOpensAt, swingClock) = (seconds, seconds * opensAt, seconds * played);
        swinging = animator;
        swinging.LongestStep = SwingStep;
        swinging.Posed += FollowPose;
        FollowPose(0);
        return true;
    }

    protected override void OnDisable() => FollowTheSwing(false);

    private void FollowTheSwing(bool open)
    {
        if (open || swinging is null)
            return;
        swinging.Posed -= FollowPose;
        swinging.LongestStep = float.PositiveInfinity;
        swinging = null;
        SetAttackStatus(false);
    }

    private void FollowPose(float seconds)
    {
        swingClock += seconds;
        if (swingClock >= swingLength)
        {
            FollowTheSwing(false);
            return;
        }
        if (swingClock < swingOpensAt)
            return;
        if (DamageTrigger is { Enabled: false })
            SetOpen(true);
        TouchWhatIsInTheVolume();
    }

    private void TouchWhatIsInTheVolume()
    {
        if (DamageTrigger is not { } volume)
            return;
        Node.Get<FollowsBone>()?.Follow();
        Overlap.All(volume.Shape(), LayerMatrix.MetBy(Node.Layer), touched);
        foreach (var collider in touched)
            OnTriggerEnter(collider);
    }
}
