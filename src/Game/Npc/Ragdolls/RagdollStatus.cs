namespace Game.Npc;

/// <summary>The health of a body while it lies as a ragdoll.</summary>
public sealed class RagdollStatus : HitEntity
{
    /// <summary>How much harder than the rest the struck bone is pushed.</summary>
    private const float ToSpecificBodyForceCounter = 1.5f;
    private const float SecondsBeforeRising = 2;
    private const string HeadName = "head";
    private const string ChestName = "chest";

    private static readonly string[] SourcedBonesNames =
    [
        Human.HipsName,
        HeadName,
        ChestName,
        "upper_arm.L",
        "upper_arm.R",
        "shin.L",
        "shin.R",
    ];

    /// <summary>The sensor that is fixed to the chest.</summary>
    public required Template BoneSource;
    public CharacterWaterSensor? WaterSensor;

    private readonly List<RagdollDamageReciever> damageRecievers = [];
    private readonly List<Body> rigidbodies = [];

    /// <summary>The last who struck the body, or knocked it down; a fall or a knock against the street blames nobody.</summary>
    private HitEntity? lastStriker;

    public RagdollWakeUper wakeUper => field ??= Node.Require<RagdollWakeUper>();

    /// <param name="rootObject">The ragdoll's root.</param>
    public void Init(float maxHp, float currentHp, Defence newDefence, Node rootObject, Faction newFaction)
    {
        EntityManager.Instance.RegisterLivingRagdoll(this);
        Health.Setup(currentHp, maxHp);
        (Defence, Faction, Dead) = (newDefence, newFaction, false);
        (KilledByAbility, LastHitOwner) = (WeaponNameList.None, null);
        lastStriker = wakeUper.OriginHitEntity?.LastHitOwner;
        Immortal = wakeUper.OriginHitEntity?.Immortal ?? false;
        WaterSensor?.Init(this);

        rootObject.CollectInChildren(rigidbodies);
        foreach (var body in rigidbodies)
            if (SourcedBonesNames.Contains(body.Node.Name))
                AddReciever(body.Node, rootObject);
    }

    public void DeInit()
    {
        foreach (var reciever in damageRecievers)
        {
            PoolManager.Instance.ReturnToPool(reciever.RecieverSensor);
            reciever.DestroyNow();
        }
        damageRecievers.Clear();
        rigidbodies.Clear();
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    /// <summary>Has the body start to rise in a little while.</summary>
    public void CheckWakeUpAbility()
    {
        if (Node.IsLive)
            Run(RiseLater());
    }

    /// <param name="force">A change of velocity for every bone.</param>
    public void ApplyForce(Body appliedBodyPart, Vector3 force)
    {
        foreach (var body in rigidbodies)
            body.AddForce(
                body == appliedBodyPart ? force * ToSpecificBodyForceCounter : force,
                ForceKind.VelocityChange
            );
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        wakeUper.OriginHitEntity?.KilledByAbility = KilledByAbility;
        lastStriker = owner ?? lastStriker;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (!Dead && !Immortal)
            wakeUper.OnHealthChange(damage);
    }

    /// <summary>It is the fallen body that dies, with all that follows from it; this one only passes that on.</summary>
    public override void OnDie()
    {
        Dead = true;
        var isPlayer = wakeUper.IsPlayer();
        if (wakeUper.OriginHitEntity is { } fallen)
        {
            fallen.KilledByAbility = KilledByAbility;
            // Armour would absorb the blow, and leave a body to get up with no health at all.
            fallen.Armor.Set(0);
            // Whoever ran somebody down killed them, though it was the street that they died on.
            fallen.Die(LastHitOwner ?? lastStriker);
        }
        if (!isPlayer)
            wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        wakeUper.Drowning(waterHeight);
        if (Dead)
            return;
        foreach (var body in rigidbodies)
            body.Velocity = Vector3.Zero;
        OnDie();
    }

    private void AddReciever(Node bone, Node root)
    {
        // With the multiplier at 0, bullets push a lying body but only blows, which come to the status itself, hurt it.
        var reciever = bone.Add(
            new RagdollDamageReciever
            {
                RdStatus = this,
                rootParent = root,
                Faction = Faction,
                Immortal = true,
                DamageMultiplier = 0,
            }
        );
        damageRecievers.Add(reciever);
        if (bone.Name == ChestName && PoolManager.Instance.CanLend(BoneSource))
            reciever.RecieverSensor = PoolManager.Instance.GetFromPoolUnder<Collider>(BoneSource, bone).Node;
    }

    private IEnumerable<Wait> RiseLater()
    {
        yield return Wait.Seconds(SecondsBeforeRising);
        wakeUper.SetRagdollWakeUpStatus(true);
    }
}
