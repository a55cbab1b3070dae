namespace Game.Character;

// How the hero takes hits, collisions and landings.
public sealed partial class Player
{
    /// <summary>A hit rocks the hero forward by so many degrees and back again.</summary>
    private const float TiltDegrees = 5;
    private const float TiltSeconds = 0.02f;
    private const float UntiltSeconds = 0.05f;

    /// <summary>Game seconds without a blow given or taken after which a fight is over.</summary>
    public const float CalmSeconds = 6;

    private Tween? tween;
    private float lastBlowTime = float.NegativeInfinity;

    /// <summary>Whether the hero has lately hit somebody or been hit by somebody.</summary>
    public bool IsInFight => Clock.Time - lastBlowTime < CalmSeconds;

    /// <summary>For harm that comes without an owner, such as the waves' blows.</summary>
    public void TakeBlow() => lastBlowTime = Clock.Time;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        if (damageType != DamageType.Water)
            Flinch();
        if (owner is not null && owner.Whole != this)
            TakeBlow();
        if (damageType is DamageType.Instant or DamageType.Bullet && Interactions.IsDrivingAVehicle() && !IsTransformer)
            damage = ShareWithVehicle(damageType, owner, damage, hitPos, hitVector);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    protected override void OnLandedHit(HitEntity victim)
    {
        if (victim.Whole != this)
            TakeBlow();
    }

    public override void OnContactEnter(Contact contact)
    {
        var layer = contact.Other.Node.Layer;
        var counts = LandsLikeASuperHero ? layer == Layers.BigDynamic : layer != Layers.SmallDynamic;
        if (counts && !IsSwimming)
            base.OnContactEnter(contact);
    }

    protected override void OnHardContact()
    {
        if (!IsTransformer && animController.NeedCollisionCheckInCurrentState)
            base.OnHardContact();
    }

    protected override void VelocityCheck()
    {
        if (animController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
    }

    /// <summary>The share of a shot that a vehicle keeps from its driver.</summary>
    private static float ReduceDamageBeVehicle(VehicleType kind) =>
        kind switch
        {
            VehicleType.Tank or VehicleType.Plane => 1,
            VehicleType.Copter => 0.9f,
            VehicleType.Car => 0.8f,
            VehicleType.Mech => 0.6f,
            VehicleType.Boat => 0.4f,
            VehicleType.Motorbike => 0.15f,
            _ => 0,
        };

    /// <summary>The vehicle takes the whole hit. One that is exploding neither takes nor keeps any.</summary>
    /// <returns>The damage that gets through.</returns>
    private static float ShareWithVehicle(
        DamageType type,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector
    )
    {
        var vehicle = Interactions.LastDrivableVehicle!;
        var status = vehicle.GetVehicleStatus();
        if (status.Health.Current <= 0)
            return damage;
        status.OnHit(type, owner, damage, hitPos, hitVector);
        return damage * (1 - ReduceDamageBeVehicle(vehicle.GetVehicleType()));
    }

    private void EndFlinch()
    {
        tween?.Kill();
        rootModel.Parent?.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Tilts the model alone, so that the flinch does not fight the motor over the way the body faces.</summary>
    private void Flinch()
    {
        if (tween is { IsPlaying: true } || !Node.IsLive || rootModel.Parent is not { } figure)
            return;
        tween = Tween.Sequence(
            figure,
            Tween.RotateLocal(figure, Quaternion.Euler(TiltDegrees, 0, 0), TiltSeconds).Eased(Ease.Linear),
            Tween.RotateLocal(figure, Quaternion.Identity, UntiltSeconds).Eased(Ease.Linear)
        );
    }
}
