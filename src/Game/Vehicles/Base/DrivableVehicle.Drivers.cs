namespace Game.Vehicles;

// Who drives, and how the hero gets in and out.
public partial class DrivableVehicle
{
    /// <summary>The share of the hero's height, from the top, that must be clear at the door.</summary>
    private const float HeadroomShare = 0.8f;

    /// <summary>How much room the hero needs on each side, from the vehicle's middle.</summary>
    public float ExitLeftMinDistance;
    public float ExitRightMinDistance;

    /// <summary>How high the hero is put when both sides are blocked.</summary>
    public float ExitUpMinDistance = 3;

    /// <summary>The controller that stays on after <see cref="GetOut"/> until the door has shut.</summary>
    private VehicleController? oldController;
    private NavObstacle? obstacle;

    /// <summary>Attached while the hero drives.</summary>
    public VehicleController? controller { get; private set; }

    /// <summary>Whether the doors move for this getting in or out.</summary>
    public bool AnimateGetInOut { get; set; } = true;

    /// <summary>The seat of whoever drives. It is forgotten when it goes back to the pool, to be lent to another.</summary>
    public DriverStatus? CurrentDriver
    {
        get;
        set
        {
            field = value;
            PoolManager.Instance.AddBeforeReturnEvent(value, ForgetSeat);
        }
    }

    /// <summary>The figure in the seat, until it has got out.</summary>
    public DummyDriver? DummyDriver { get; private set; }

    public ComputerDriver? ComputerDriver => Node.GetInChildren<ComputerDriver>();

    /// <summary>The bones that show how the hero sits.</summary>
    public virtual Node DriverRig => VehicleSpecific.PlayerSkeleton.Require(Human.MetarigName);

    public virtual bool HasEnterAnimation() => true;

    public virtual bool HasExitAnimation() => true;

    /// <summary>Whether the vehicle poses its rider itself.</summary>
    public virtual bool IsControlsPlayerAnimations() => false;

    public virtual bool IsAbleToEnter() => MainRigidbody.Velocity.Length() < MaxSpeedToEnter && !isTransformer;

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    /// <summary>Puts a vehicle that can fall over back on its feet, for the hero who walks up to it.</summary>
    public virtual void StandUp() { }

    public virtual void Drive(Player player)
    {
        if (VehicleControllerTemplate is null || controller is not null)
            return;
        oldController?.FinishRelease();
        PoolManager.Instance.ReturnToPool(ComputerDriver);
        RemoveObstacle();
        ChangeSubstrate(false);
        Status.SetCameraIgnoreCollision();
        Status.Faction = player.Faction;
        MainRigidbody.Velocity = Vector3.Zero;

        controller = Attach<VehicleController>(VehicleControllerTemplate);
        PoolManager.Instance.AddBeforeReturnEvent(controller, _ => SimpleModel?.Active = true);
        controller.Init(this);
        SimpleModel?.Active = false;
        AnimateGetInOut = true;
        GameEventManager.Events?.GetIntoVehicleEvent(this);
    }

    public virtual void GetOut()
    {
        CurrentDriver = null;
        if (controller is not null)
        {
            oldController = controller;
            controller.DeInit(ParkAfterRelease);
            controller = null;
            GameEventManager.Events?.GetOutVehicleEvent(this);
        }
        Status.RemoveCameraIgnoreCollision();
        Status.Faction = Faction.NoneFaction;
    }

    public void SetDummyDriver(DummyDriver driver)
    {
        (DummyDriver, CurrentDriver) = (driver, driver.DriverStatus);
        PoolManager.Instance.AddBeforeReturnEvent(driver, ForgetDummy);
    }

    public void ResetDriver() => (CurrentDriver, Status.Faction) = (null, Faction.NoneFaction);

    public void SetCurrentDriverColliderTrigger(bool value) => CurrentDriver?.Node.Get<Collider>()?.IsTrigger = value;

    /// <summary>The left of somebody who faces the vehicle from the front, which is its own right.</summary>
    public virtual bool PointOnTheLeft(Vector3 point) => Vector3.Dot(point - Node.Position, Node.Right) > 0;

    public virtual Vector3 GetExitPosition(bool toLeft) =>
        VehiclePoints
            .EnterFromPositions[toLeft ? VehiclePointsContainer.OtherSide : VehiclePointsContainer.Door]
            .Position;

    /// <param name="offset">From the vehicle to a place where there is room.</param>
    public virtual bool IsDoorBlockedOffset(
        LayerMask mask,
        Player driver,
        out Vector3 offset,
        bool horizontalCheckOnly = false
    )
    {
        var (left, right) = (-Node.Right * ExitLeftMinDistance, Node.Right * ExitRightMinDistance);
        var isBlocked = IsSideBlocked(left, mask) || (!horizontalCheckOnly && IsInsideSomething(driver, mask));
        offset =
            !isBlocked ? left
            : IsSideBlocked(right, mask) ? Vector3.Up * ExitUpMinDistance
            : right;
        return isBlocked;
    }

    /// <summary>Makes walkers go round the vehicle.</summary>
    /// <returns>False if they did already.</returns>
    public virtual bool AddObstacle()
    {
        if (obstacle is not null)
            return false;
        var box = Source.SourceCollider;
        obstacle = box.Node.Add(new NavObstacle { Center = box.Center, Size = box.Size });
        return true;
    }

    public virtual void RemoveObstacle()
    {
        obstacle?.DestroyNow();
        obstacle = null;
    }

    protected bool IsSideBlocked(Vector3 reach, LayerMask mask)
    {
        var origin = Node.Position + Node.Up * (VehicleSpecific.MaxHeight / 2);
        return Cast.Line(origin, origin + reach, mask, out var hit, triggers: false) && !hit.Node.IsUnder(Node);
    }

    /// <summary>Takes a part from the pool and hangs it at the vehicle's origin.</summary>
    protected T Attach<T>(Template template)
        where T : Component => PoolManager.Instance.GetFromPoolUnder<T>(template, Node);

    private bool IsInsideSomething(Player driver, LayerMask mask)
    {
        var capsule = (CapsuleCollider)driver.collider;
        var (up, middle) = (capsule.Node.Up, capsule.Node.Position + capsule.Center);
        var downwards = new Ray(middle + up * (capsule.Height / 2), -up);
        return Cast.Ray(downwards, capsule.Height * HeadroomShare, mask, out var hit, triggers: false)
            && !hit.Node.IsUnder(Node);
    }

    private void ForgetSeat(Node seat)
    {
        if (CurrentDriver?.Node == seat)
            CurrentDriver = null;
    }

    private void ForgetDummy(Node dummy)
    {
        DummyDriver = null;
        if (controller is not null)
            return;
        Status.Faction = Faction.NoneFaction;
        ConstraintsSetup(isIn: false);
    }

    /// <summary>
    /// Where the hero leaves it, walkers go round it: enemies that make for him would otherwise walk through it, since
    /// their bodies only follow their feet. A tank is left out, as it is when the hero sets off for one.
    /// </summary>
    private void ParkAfterRelease()
    {
        ChangeSubstrate(true);
        if (GetVehicleType() != VehicleType.Tank)
            AddObstacle();
        PoolManager.Instance.ReturnToPool(oldController);
        oldController = null;
    }

    private void ReleaseControllersNow()
    {
        if (controller is not null)
            GetOut();
        oldController?.FinishRelease();
    }
}
