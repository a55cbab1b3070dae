namespace Game.Weapons;

/// <summary>Hurts by touch: when the animation starts a move, that move's volume opens for the striking part.</summary>
public sealed class MeleeWeapon : Weapon
{
    private const float AlarmRange = 5;

    /// <summary>The share of a move that is wind-up, in which it cannot hit.</summary>
    private const float WindUp = 0.2f;

    public MeleeWeaponType MeleeType;
    public MeleeAnim[] MeleeAnimations = [];

    private float meleeWeaponPlayerAttackSpeed = 1;

    /// <summary>The delay at an attack speed of 1; known from start-up on.</summary>
    private float? baseDelay;

    public override void Init()
    {
        base.Init();
        ResetTriggers(active: true);
    }

    public override void DeInit()
    {
        base.DeInit();
        ResetTriggers(active: false);
    }

    public override void Attack(HitEntity? owner) => IsShooting = true;

    public override void Attack(HitEntity? owner, Vector3 direction) => IsShooting = true;

    public override void Attack(HitEntity? owner, HitEntity? victim) => IsShooting = true;

    /// <summary>The move to play next, drawn at random.</summary>
    public MeleeAttackState GetMeleeAttackState()
    {
        if (IsOnCooldown)
            return MeleeAttackState.Idle;
        return MeleeAnimations.Length == 0 ? MeleeAttackState.None : Dice.Pick(MeleeAnimations).AnimationState;
    }

    /// <summary>Strikes with every move of that state.</summary>
    /// <param name="played">
    /// The share of the move that the animation has already played: on a slow computer its first frame may be well
    /// into it, and the volume keeps time with the swing that is seen.
    /// </param>
    public void MeleeAttack(MeleeAttackState state, float played = 0)
    {
        if (!IsRunning)
            return;
        foreach (var move in MeleeAnimations)
        {
            if (move.AnimationState != state)
                continue;
            lastAttackTime = Clock.Time;
            // The same move may follow itself before it has ended, and must not be shut by its forerunner.
            move.DamageTrigger.Swing?.Stop();
            move.DamageTrigger.SetAttackStatus(false);
            var seconds = move.AnimationLength / meleeWeaponPlayerAttackSpeed;
            if (!move.DamageTrigger.FollowSwing(seconds, WindUp, played))
                move.DamageTrigger.Swing = Run(Strike(move.DamageTrigger, seconds, played));
            PerformAttackEvent?.Invoke(this);
        }
    }

    /// <summary>Takes over the player's attack speed if that has grown. A weapon never slows down again.</summary>
    public void UpdateStats(Player player)
    {
        var speed = AttackSpeedOf(player);
        if (speed > meleeWeaponPlayerAttackSpeed)
            ApplySpeed(speed);
    }

    [Kept(Because.Offered)]
    public void SetDamage(float newDamage) => Damage = newDamage;

    [Kept(Because.Offered)]
    public void HitAlarm()
    {
        if (WeaponOwner is Player player)
            EntityManager.Instance.OverallAlarm(player, victim: null, Node.Position, AlarmRange);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Archetype = WeaponArchetype.Melee;
        baseDelay = AttackDelay;
        foreach (var move in MeleeAnimations)
            move.DamageTrigger.Init(this);
        if (WeaponOwner is Player player)
            ApplySpeed(AttackSpeedOf(player));
    }

    /// <summary>A holder who is knocked down in mid-swing must not get up with the volume still open.</summary>
    protected override void OnDisable()
    {
        foreach (var move in MeleeAnimations)
            move.DamageTrigger.SetAttackStatus(false);
    }

    private static float AttackSpeedOf(Player player) => player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);

    private static IEnumerable<Wait> Strike(MeleeDamageTrigger trigger, float seconds, float played)
    {
        if (played < WindUp)
            yield return Wait.Seconds(seconds * (WindUp - played));
        trigger.SetAttackStatus(true);
        yield return Wait.Seconds(seconds * (1 - MathF.Max(WindUp, played)));
        trigger.SetAttackStatus(false);
    }

    private void ApplySpeed(float speed)
    {
        meleeWeaponPlayerAttackSpeed = speed;
        AttackDelay = baseDelay / speed ?? AttackDelay;
    }

    /// <summary>Weapons pass from hand to hand, so each holder is looked up anew.</summary>
    private void ResetTriggers(bool active)
    {
        foreach (var move in MeleeAnimations)
        {
            move.DamageTrigger.Init(this);
            move.DamageTrigger.Node.Active = active;
        }
    }
}
