namespace Game.Vehicles;

/// <summary>A tank. The hero is out of sight in it, and has its turret for as long as it is driven.</summary>
public sealed class DrivableTank : DrivableVehicle
{
    private const float RunOverDamage = 100;

    public Template? GunController;
    public required TankSide Left;
    public required TankSide Right;

    /// <summary>The turret: a light body on a <see cref="HingeJoint"/>.</summary>
    public required Node Tower;
    public required Node MainGun;
    public required Node MainGunOut;

    private TankGunController? gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsAbleToEnter() =>
        base.IsAbleToEnter() && CurrentDriver is not { IsPlayer: false, IsDead: false };

    public override void Drive(Player player)
    {
        base.Drive(player);
        if (GunController is null || gunControll is not null)
            return;
        gunControll = Attach<TankGunController>(GunController);
        gunControll.Init(this, player);
    }

    public override void GetOut()
    {
        base.GetOut();
        PoolManager.Instance.ReturnToPool(gunControll);
        gunControll = null;
    }

    protected override void OnImpactSpecific(in Contact contact) =>
        contact
            .Other.Node.Get<BaseStatusNPC>()
            ?.OnHit(DamageType.Collision, CurrentDriver, RunOverDamage, contact.Point, contact.Normal);
}
