namespace Game.Weapons;

/// <summary>The volume of one melee move. Each time it opens, it hits everybody it touches once.</summary>
public sealed class MeleeDamageTrigger : Component, ITriggerListener
{
    public bool DebugLog;

    /// <summary>The collider on its own node, unless set.</summary>
    public Collider? DamageTrigger;

    /// <summary>Shows the swing while the volume is open.</summary>
    public Trail? Streak;

    private readonly List<HitEntity> hitedObjectsList = [];
    private HitEntity? owner;
    private MeleeWeapon? parentWeapon;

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
}
