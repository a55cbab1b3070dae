namespace Game.Weapons;

/// <summary>A gun whose shot arrives at once.</summary>
public partial class RangedWeapon : Weapon
{
    private const string MuzzleName = "Muzzle";

    /// <summary>Seconds for which a big gun stays out after its owner last aimed it.</summary>
    private const float TimeToDisableBigGunModel = 1;

    public RangedWeaponType RangedWeaponType;

    /// <summary>Too big to carry about: its <see cref="Weapon.WeaponObjects"/> show only in use.</summary>
    public bool BigGun;
    public ShotSFXType ShotSfx;

    /// <summary>With one, every shot draws a trace.</summary>
    public Template? Tracer;
    public int ShotgunBulletsCount = 8;

    /// <summary>Half the angle of the cone in which shots stray, in degrees.</summary>
    public float ScatterAngle;

    /// <summary>Degrees by which a shot kicks the player's camera.</summary>
    public float FireKickPower;

    /// <summary>How far the player's shots frighten people, in metres.</summary>
    public float ShootAlarmRange = 10;
    public Node? Muzzle;

    /// <summary>Points the way that the flash goes.</summary>
    public Node? Direct;
    public bool IgnoreMuzzleDirection;

    /// <summary>The distance from which people open fire with it.</summary>
    public float RangedFireDistanceNPC = 15;
    public Vector3 LastHitDirectionVector;
    public Vector3 LastHitPosition;

    /// <summary>Raised after each pellet.</summary>
    public AttackEvent? AfterAttackEvent;

    protected Player? player;
    protected float LastGetStateTime = float.NegativeInfinity;

    private float maxScatterRadius;

    /// <summary>Where shots start: the muzzle, or the gun itself if it has none.</summary>
    public Node ShotOrigin => Muzzle ?? Node;

    public Vector3 FlashDirection => (Direct ?? ShotOrigin).Forward;

    /// <summary>A fresh deviation at a distance of one metre; most are near the middle.</summary>
    public Vector3 ScatterVector
    {
        get
        {
            if (ScatterAngle == 0)
                return Vector3.Zero;
            var share = Dice.Value();
            var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
            var radius =
                share * share * maxScatterRadius * (player?.stats.GetPlayerStat(StatsList.ScatterBullets) ?? 1);
            var axes = Muzzle ?? WeaponOwner?.Node ?? Node;
            return radius * (sin * axes.Up + cos * axes.Right);
        }
    }

    private int Pellets => RangedWeaponType == RangedWeaponType.Shotgun ? ShotgunBulletsCount : 1;

    public override void Init()
    {
        base.Init();
        player = WeaponOwner as Player;
        AmmoContainer = player is null ? null : FindContainer();
        if (IsCartridgeEmpty)
            RechargeFinish();
    }

    public override void DeInit()
    {
        AmmoChangedEvent = RechargeStartedEvent = null;
        // Left running, the reload would end when the gun is switched off, and take a cartridge from the reserve.
        CancelRecharge();
        Discharge();
    }

    /// <summary>Cheap enough for every physics step. Asking starts the reload of an empty gun.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Time;
        if (IsAimedAtFriend())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        return IsCartridgeEmpty ? OnEmpty() : RangedAttackState.Shoot;
    }

    /// <summary>Spends a round if the gun may fire now, and says whether it may.</summary>
    public bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;
        lastAttackTime = Clock.Time;
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
        return true;
    }

    public override void Attack(HitEntity? owner)
    {
        if (!PrepareAttack() || Sole<TargetManager>.Find() is not { } targeting)
            return;
        for (var pellet = 0; pellet < Pellets; pellet++)
        {
            var result = targeting.ShootFromCamera(
                owner,
                ScatterVector,
                out var direction,
                AttackDistance,
                this,
                humanoidShoot: true
            );
            LandPellet(owner, result, direction);
        }
        IsShooting = true;
    }

    public override void Attack(HitEntity? owner, Vector3 direction)
    {
        if (!PrepareAttack() || Sole<TargetManager>.Find() is not { } targeting)
            return;
        for (var pellet = 0; pellet < Pellets; pellet++)
        {
            var strayed = direction + ScatterVector;
            var result =
                Muzzle is null && owner is not null
                    ? targeting.ShootAt(owner, strayed, AttackDistance)
                    : targeting.ShootFromAt(owner, ShotOrigin.Position, strayed.Normalized, AttackDistance);
            LandPellet(owner, result, strayed);
        }
        IsShooting = true;
    }

    public override void Attack(HitEntity? owner, HitEntity? victim)
    {
        if (victim is null)
            return;
        var direction = Muzzle is null
            ? victim.Node.Position - (owner?.Node ?? Node).Position
            : (victim.Node.Position + victim.NPCShootVectorOffset - Muzzle.Position).Normalized;
        Attack(owner, direction);
    }

    public void MakeShootTrace(Vector3 direction)
    {
        if (Tracer is not null)
            Sole<WeaponManager>.Find()?.StartTraceSfx(ShotOrigin, direction);
    }

    public void OnShootAlarm(HitEntity? owner, HitEntity? victim)
    {
        if (player is not null && ShootAlarmRange > 0 && WeaponOwner is not null)
            EntityManager.Instance.OverallAlarm(owner, victim, ShotOrigin.Position, ShootAlarmRange);
    }

    protected override void OnStart()
    {
        base.OnStart();
        maxScatterRadius = MathF.Tan(ScatterAngle * Scalar.DegreesToRadians);
        if (DebugLog)
            Log.Info($"{Node.Name} scatters by {maxScatterRadius} m at one metre");
        if ((Muzzle ??= Node.Find(MuzzleName)) is null)
            Log.Error("Can't find Muzzle");
        Archetype = WeaponArchetype.Ranged;
        if (WeaponObjects.Length == 0)
            WeaponObjects = [Node];
    }

    protected override void OnFrame()
    {
        if (BigGun && !IsRecharging)
            ShowModel(Clock.Time - LastGetStateTime <= TimeToDisableBigGunModel);
    }

    /// <summary>
    /// Whether the first body on the line of fire is a friend's. Bodies count by what takes shots, the models' shells
    /// with their shapes: an enemy whose model the crosshair is on hides a friend behind it, though the line passes
    /// beside the narrower shape it walks in.
    /// </summary>
    private bool IsAimedAtFriend()
    {
        if (WeaponOwner is null)
            return false;
        var aim =
            player is not null && Sole<TargetManager>.Find() is { } targeting
                ? targeting.GetCameraScreenPointToRay()
                : new Ray(ShotOrigin.Position, WeaponOwner.Node.Forward);
        return Cast.Ray(aim, AttackDistance, Layers.Character | Layers.HitShell, out var hit)
            && (hit.Node.Get<HitEntity>() ?? hit.Node.GetInParents<HitEntity>()) is { } entity
            // A camera that is pushed in by a wall looks through the hero's own shoulder.
            && entity.Whole != WeaponOwner
            && FactionsManager.Instance.AreFriends(entity.Faction, WeaponOwner.Faction);
    }

    private void LandPellet(HitEntity? owner, CastResult result, Vector3 direction)
    {
        // The result is shared, and a hit may set off other casts.
        var (victim, point) = (result.HitEntity, result.HitPosition);
        if (result.TargetType == TargetType.Enemy && victim is not null)
        {
            InflictDamageEvent?.Invoke(this, owner, victim, point, result.HitVector, DefenceIgnorence);
            PlayHitSound(point);
        }
        else if (result.TargetObject is not null)
            Sole<WeaponManager>.Find()?.ShowMiss(point, direction);
        MakeShootTrace(direction);
        (LastHitDirectionVector, LastHitPosition) = (direction, point);
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(owner, victim);
    }

    private void ShowModel(bool shown)
    {
        foreach (var part in WeaponObjects)
            part.Active = shown;
    }
}
