namespace Game.Character;

/// <summary>Anything that can be hurt or killed. All harm comes in through <see cref="OnHit"/>.</summary>
public class HitEntity : Component
{
    /// <summary>The spawn pool's template that shows a hit on flesh.</summary>
    public const string BloodEffectName = "BloodMetal";

    private const int DefenceCapacity = 10;

    public Faction Faction;
    public Collider? MainCollider;
    public HitEffectType HitEffect;

    /// <summary>While set, hits are recorded and shown but change nothing.</summary>
    public bool Immortal;

    public Vector3 LastHitVector;

    /// <summary>After defence.</summary>
    public float LastDamage;
    public HitEntity? LastHitOwner;
    public DamageType LastDamageType;
    public bool IsInWater;
    public CharacterStat Health = new() { Name = "Health" };

    /// <summary>Set by an ability just before the hit with which it kills.</summary>
    public WeaponNameList KilledByAbility = WeaponNameList.None;
    public Defence Defence = new();
    public float ExperienceForAKill = 100;

    /// <summary>Where shooters aim, in the entity's own axes.</summary>
    public Vector3 NpcShootVectorOffset;

    public delegate void ApplyDamage(float damage, HitEntity? owner);

    /// <summary>Raised with the damage after defence, once the hit has been dealt with.</summary>
    public event ApplyDamage? DamageEvent;

    /// <summary>Raised with the attacker when a hit has taken health or armour, before any death.</summary>
    public Signal<HitEntity?> OnHitEvent { get; } = new();

    /// <summary>Emptied by every <see cref="Initialization"/>, so listeners must come after it.</summary>
    public Signal DiedEvent { get; } = new();

    public Signal ResurrectedEvent { get; } = new();

    public CharacterStat Armor { get; set; } = new() { Name = "Armor" };

    public bool IsDead => Dead;

    /// <summary>Whom a touch of this entity means: itself, or the one whose body part it is.</summary>
    public virtual HitEntity Whole => this;

    /// <summary><see cref="NpcShootVectorOffset"/> in the world's axes.</summary>
    public Vector3 NPCShootVectorOffset => Node.ToWorldDirection(NpcShootVectorOffset);

    protected bool Dead { get; set; }

    /// <summary>Starts a new life for this entity and for all below it.</summary>
    public virtual void Initialization(bool setUpHealth = true, bool registerIManager = true)
    {
        foreach (var entity in Node.GetAllInChildren<HitEntity>())
            entity.StartLife(setUpHealth, setUpHealth && registerIManager);
        StartLife(setUpHealth, registerIManager);
        LastDamageType = DamageType.Instant;
    }

    /// <param name="defenceReduction">The part of the victim's defence that this attack ignores.</param>
    public virtual void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        if (Dead)
            return;
        owner?.OnLandedHit(this);
        damage *= 1 - MathF.Max(0, Defence.GetValue(damageType) - defenceReduction);
        (LastHitOwner, LastHitVector, LastDamage, LastDamageType) = (owner, hitVector, damage, damageType);
        if (!Immortal)
        {
            TakeDamage(damageType, damage);
            OnHitEvent.Raise(owner);
            if (Health.Current <= 0)
                OnHealthGone();
            DamageEvent?.Invoke(damage, owner);
        }
        SpecifficEffect(hitPos);
    }

    /// <summary>Kills by an ordinary hit, which armour, defence or <see cref="Immortal"/> may withstand.</summary>
    public virtual void Die(HitEntity? lastHitOwner = null) =>
        OnHit(DamageType.Instant, lastHitOwner, 2 * Health.Current, Vector3.Zero, Vector3.Zero);

    public virtual void OnDie()
    {
        if (Dead)
            return;
        Dead = true;
        EntityManager.Instance.OnDeath(this);
        // The death of any part of a wave fighter is the death of all of it.
        Node.GetInParents<BaseCharacter>()?.OnDie();
        DiedEvent.Raise();
        GameEventManager.Events?.NpcKilledEvent(Node.Position, Faction, this, LastHitOwner);
    }

    /// <summary>Told of every hit that this entity deals to a living one, before the victim takes it.</summary>
    protected virtual void OnLandedHit(HitEntity victim) { }

    /// <summary>Lets a clip event end the entity.</summary>
    public virtual void OnDieEventCaller() => OnDie();

    public virtual void Resurrect(bool registerInManager = true)
    {
        if (!Dead)
            return;
        Health.Setup();
        Dead = false;
        if (registerInManager)
            EntityManager.Instance.Register(this);
        ResurrectedEvent.Raise();
    }

    public virtual void Drowning(float waterHeight, float drowningDamageCounter = 1) { }

    /// <summary>Whether so much would kill, leaving defence and armour aside.</summary>
    public bool DeadByDamage(float damage) => damage >= Health.Current;

    /// <returns>Whether the pick-up is used up, which here it never is.</returns>
    [Kept(Because.Offered)]
    public virtual bool OnHealthPickUp(float hp)
    {
        if (!Dead && Health.Current < Health.Max)
            Health.Change(hp);
        return false;
    }

    /// <summary>Shows where a hit landed. A scene without the effect simply shows nothing.</summary>
    public virtual void SpecifficEffect(Vector3 hitPos)
    {
        if (HitEffect == HitEffectType.Sparks)
            SparksHitEffect.Instance?.Emit(hitPos);
        else
            Sole<MyPool.PoolManager>
                .Registered?.pool(PoolName.ToiletNodePool)
                .Spawn(BloodEffectName, hitPos, Quaternion.Identity);
    }

    protected override void OnCreate() => Defence.Init(DefenceCapacity);

    protected override void OnDestroy() => EntityManager.Instance.Forget(this);

    /// <summary>Makes this one entity alive and drops the listeners of its last death.</summary>
    protected void StartLife(bool setUpHealth, bool register)
    {
        DiedEvent.Clear();
        Dead = false;
        if (setUpHealth)
            Health.Setup();
        if (register)
            EntityManager.Instance.Register(this);
    }

    private static bool IsAbsorbedByArmor(DamageType type) =>
        type is not (DamageType.Water or DamageType.Energy or DamageType.Skill);

    private void TakeDamage(DamageType type, float damage)
    {
        var absorbed = IsAbsorbedByArmor(type) ? MathF.Min(damage, Armor.Current) : 0;
        if (absorbed > 0)
            Armor.Change(-absorbed);
        if (damage > absorbed)
            Health.Change(absorbed - damage);
    }

    private void OnHealthGone()
    {
        if (Node.Tag == Tags.Player)
            ExtraMissionGamePlay.CheckAndShowSecondChance(OnDie);
        else
            OnDie();
    }
}
