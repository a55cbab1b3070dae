namespace Game.Weapons;

/// <summary>
/// Anything that is held or mounted to do harm. A weapon never hurts by itself: it reports each hit to whoever has
/// bound <see cref="InflictDamageEvent"/>.
/// </summary>
public abstract class Weapon : Component
{
    /// <summary>The pose in the hand, by character model; zero for a model past the end.</summary>
    public Vector3[] posInHand = [];
    public Vector3[] rotInHand = [];
    public bool DebugLog;
    public WeaponArchetype Archetype;
    public WeaponTypes Type;
    public AmmoTypes AmmoType = AmmoTypes.None;
    public WeaponNameList WeaponNameInList = WeaponNameList.None;

    /// <summary>In metres. Left at 0, a gun reaches as far as the camera sees.</summary>
    public float AttackDistance;
    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>The part of a victim's defence that its hits pass through.</summary>
    public float DefenceIgnorence;

    /// <summary>The least time between two attacks, in seconds.</summary>
    public float AttackDelay;
    public Sound? SoundAttack;
    public Sound? SoundHit;
    public Sprite? image;

    /// <summary>The parts of a big gun that are hidden while it is not in use.</summary>
    public Node[] WeaponObjects = [];

    /// <summary>Where the holder looks while aiming, to the right of and above the target, for each metre.</summary>
    public Vector2 AimOffset;
    public AttackEvent? PerformAttackEvent;
    public DamageEvent? InflictDamageEvent;

    /// <summary>A helper's weapon, which is taken back when its cartridge is empty.</summary>
    public bool IsTemporary;

    protected float lastAttackTime = float.NegativeInfinity;

    public delegate void AttackEvent(Weapon weapon);

    public delegate void DamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    );

    public HitEntity? WeaponOwner { get; private set; }

    public bool IsShooting { get; protected set; }

    public bool IsOnCooldown => Clock.Time - lastAttackTime < AttackDelay;

    /// <summary>Whether it has struck or fired at or after that moment of <see cref="Clock.Time"/>.</summary>
    public bool HasAttackedSince(float time) => lastAttackTime >= time;

    public static void PlaySound(SoundSource? audioSource, Sound? clip)
    {
        if (clip is not null)
            audioSource?.PlayOneShot(clip);
    }

    public virtual void SetPosInHand(int idChar)
    {
        Node.SetLocalPose(posInHand.ElementAtOrDefault(idChar), Quaternion.Euler(rotInHand.ElementAtOrDefault(idChar)));
        Node.LocalScale = Vector3.One;
    }

    /// <summary>Called whenever it is taken in hand, which may be before its start-up.</summary>
    public virtual void Init() => WeaponOwner = Node.GetInParents<HitEntity>()?.Whole;

    /// <summary>Called whenever it is put away.</summary>
    public virtual void DeInit() { }

    /// <summary>The player's attack, at the crosshair.</summary>
    public abstract void Attack(HitEntity? owner);

    public abstract void Attack(HitEntity? owner, Vector3 direction);

    public abstract void Attack(HitEntity? owner, HitEntity? victim);

    public virtual void EndAttack() => IsShooting = false;

    /// <summary>For a mounted gun, whose owner is not above it.</summary>
    public void SetWeaponOwner(HitEntity? owner) => WeaponOwner = owner;

    public void PlayAttackSound(SoundSource? audioSource) => PlaySound(audioSource, SoundAttack);

    public void PlayHitSound(Vector3 position)
    {
        if (SoundHit is not null)
            Sole<PointSoundManager>.Find()?.Play3DSoundOnPoint(position, SoundHit);
    }

    protected override void OnStart()
    {
        if (AttackDistance <= 0)
            AttackDistance = Archetype == WeaponArchetype.Melee ? 1 : Camera.Main?.FarClip ?? 0;
        if (Damage <= 0)
            Damage = 1;
        if (AttackDelay <= 0)
            AttackDelay = 1;
    }
}
