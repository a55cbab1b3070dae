/*
 * Takes the hero from the road into the driver's seat. GetIntoVehicle works on
 * LastDrivableVehicle: for a car, motorcycle, bicycle or helicopter it only sets MoveToCar and
 * CarToMove, and the hero's walk calls InteractionWithVehicle on arrival; a tank or mech is
 * entered on the spot. InteractionWithVehicle then sets MovePlayerToVehicle, and OnFrame draws the
 * hero to the door. InstantEnterVehicle needs neither walk nor pull. Both end in FinishGettingIn,
 * which sets inVehicle, so that flag can be true while the pull still runs.
 */
namespace Game.Character;

// Getting in: the walk to the door is the hero's own, and ends in InteractionWithVehicle.
public sealed partial class PlayerInteractionsManager
{
    /// <summary>Seconds for which the hero cannot be hit while knocking a rider off.</summary>
    private const float GetInMotorcycleAnimationLength = 2;

    /// <summary>The squared distance from the door at which the pull to it ends.</summary>
    private const float AtTheDoor = 0.1f;
    private const float ActionPressTime = 0.5f;

    /// <summary>How quickly the hero is pulled the last step to the door, per second and per frame.</summary>
    public float MovePlayerToVehicleSpeed = 10;
    public float RotatePlayerToVehicleSpeed = 1;

    /// <summary>The vehicle has a live driver, who is thrown out.</summary>
    private bool forceEnter;

    /// <summary>
    /// Set by InteractionWithVehicle and cleared on arrival, death or an instant exit; while it
    /// holds, the hero can neither set off for another vehicle nor get out.
    /// </summary>
    public bool MovePlayerToVehicle { get; private set; }

    public AnimationController animationController => Player.animController;

    [Kept(Because.Offered)]
    public bool InteractionsAllowed => true;

    public bool IsDrivingAVehicle() => LastDrivableVehicle?.controller is not null;

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle?.IsAbleToEnter() ?? false;

    public void GetIntoVehicle()
    {
        if (LastDrivableVehicle is not { IsRunning: true } vehicle || !CanSetOff() || !vehicle.IsAbleToEnter())
            return;
        if (vehicle is { WaterSensor.InWater: true } && vehicle.GetVehicleType() == VehicleType.Copter)
            return;
        // Read before the switch sets MoveToCar: CanSetOff lets a second call through during the
        // walk, and the theft must not be reported twice.
        var wasOnTheWay = Player.MoveToCar;
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car or VehicleType.Motorbike or VehicleType.Bicycle or VehicleType.Copter:
                vehicle.StandUp();
                (Player.MoveToCar, Player.CarToMove) = (true, DoorOf(vehicle));
                AddObstacle(vehicle);
                break;
            case VehicleType.Tank or VehicleType.Mech:
                // There is no walk to a door here, and the hero's model stays hidden until the way
                // out shows it again.
                Player.rootModel.Active = false;
                InteractionWithVehicle();
                break;
        }
        if (vehicle.CurrentDriver is null || wasOnTheWay)
            return;
        AchievementManager.Report(EAchievement.StealCar);
        SubMissionsManager.Report(ESubMission.StealCar);
    }

    /// <summary>Seats the hero, who has reached the door.</summary>
    public void InteractionWithVehicle()
    {
        var vehicle = LastDrivableVehicle!;
        RemoveObstacles();
        // Must be read before ProceedDriverStatus, which can put the hero's own DriverStatus in
        // CurrentDriver. An empty seat or a dead driver gives false. PullToDoor uses the result
        // later to choose the door.
        forceEnter = vehicle.CurrentDriver is { IsPlayer: false, IsDead: false };
        var hasRider = forceEnter && vehicle.GetVehicleType() == VehicleType.Motorbike;
        MovePlayerToVehicle = true;
        TakeTheWheel(vehicle);
        Player.Node.SetParent(vehicle.Node);
        Player.GetInOutVehicle(isInOut: true, forceEnter, vehicle);
        vehicle.controller?.Animate(vehicle);
        Player.ProceedDriverStatus(vehicle, isGettingIn: true, hasRider ? GetInMotorcycleAnimationLength : 0);
        vehicle.DummyDriver?.InitOutOfVehicle(forceEnter, Player, isReplaceOnRagdoll: hasRider);
        FinishGettingIn(vehicle);
        BoosterManager.Instance.SetEnableBooster(EBooster.RepairKit, true);
    }

    /// <param name="isTransformer">The vehicle is the hero's own other form, which has no seat.</param>
    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer = false)
    {
        LastDrivableVehicle = vehicle;
        TakeTheWheel(vehicle);
        if (!isTransformer)
            Player.Node.SetParent(vehicle.Node);
        // The crash flag picks EnterToVehicleInstantly, so no animation plays and the pull to the
        // door is not needed.
        Player.GetInOutVehicle(isInOut: true, force: false, vehicle, crash: true);
        Player.ProceedDriverStatus(vehicle, isGettingIn: true);
        vehicle.SetCurrentDriverColliderTrigger(true);
        FinishGettingIn(vehicle);
    }

    /// <summary>Does for the player what a line of dialog has just asked of a robot.</summary>
    public void CheckTransitionToCar(string dialogText)
    {
        if (!dialogText.Contains("Change form and drive") && !dialogText.Contains("Transform into car"))
            return;
        if (IsDrivingAVehicle())
            GameEventManager.Events?.GetIntoVehicleEvent(LastDrivableVehicle!);
        else
            Run(PressAction());
    }

    protected override void OnFrame()
    {
        if (MovePlayerToVehicle)
            PullToDoor();
    }

    private static IEnumerable<Wait> PressAction()
    {
        VirtualInput.Press(ThirdPersonInput.ActionName);
        yield return Wait.RealSeconds(ActionPressTime);
        VirtualInput.Release(ThirdPersonInput.ActionName);
    }

    /// <summary>
    /// Also decides whether the get-in button is grey, so a condition added here shows there too.
    /// MoveToCar is not tested.
    /// </summary>
    private bool CanSetOff() =>
        !inVehicle
        && !MovePlayerToVehicle
        && !SuperKick.isInKickState
        && Player.IsRunning
        && animationController is { tweakStart: false, AnimOnGround: true };

    /// <summary>A motorcycle is mounted from the side that the hero is on.</summary>
    private Node DoorOf(DrivableVehicle vehicle, bool isForced = false)
    {
        var door = isForced ? VehiclePointsContainer.ForcedEntry : VehiclePointsContainer.Door;
        // This comes second, so a motorcycle's side overrides the forced entry.
        if (vehicle.GetVehicleType() == VehicleType.Motorbike)
            door = vehicle.PointOnTheLeft(Player.Node.Position)
                ? VehiclePointsContainer.Door
                : VehiclePointsContainer.OtherSide;
        return vehicle.VehiclePoints.EnterFromPositions[door];
    }

    private void TakeTheWheel(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecific.HasRadio)
            RadioManager.Instance.EnableRadio();
        vehicle.Drive(Player);
        (SkeletonOfCharacter, CharacterHips) = (Player.GetMetarig(), Player.GetHips());
        SkeletonInVehicle = vehicle.DriverRig;
        DriverHips = SkeletonInVehicle.Require(Human.HipsName);
    }

    private void FinishGettingIn(DrivableVehicle vehicle)
    {
        // ChooseNearestVehicle does nothing while inVehicle holds, so the list would otherwise
        // keep vehicles from the place of entry.
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: true, wait: true);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.SitInCar, vehicle.VehicleSpecific.Title);
        MiniMap.Instance?.SetTarget(vehicle.Node);
        inVehicle = true;
    }

    private void PullToDoor()
    {
        if (LastDrivableVehicle is not { } vehicle)
        {
            // The vehicle is gone, and a flag left set would bar the hero from setting off for
            // another.
            MovePlayerToVehicle = false;
            return;
        }
        var (hero, door) = (Player.Node, DoorOf(vehicle, forceEnter));
        // The position's share of the gap depends on the frame time; the rotation's does not, so
        // at 1 the hero is turned as the door is at once. At 60 frames a second the share is
        // 10/60: from 1 m off a standing vehicle, 0.83 m is left after one frame and 0.28 m after
        // seven, whose square, 0.078, is below AtTheDoor.
        hero.SetPose(
            Vector3.Mix(hero.Position, door.Position, Clock.Delta * MovePlayerToVehicleSpeed),
            Quaternion.Mix(hero.Rotation, door.Rotation, RotatePlayerToVehicleSpeed)
        );
        if (Vector3.DistanceSquared(hero.Position, door.Position) >= AtTheDoor)
            return;
        hero.SetPose(door.Position, door.Rotation);
        MovePlayerToVehicle = false;
        Player.agent?.Enabled = false;
    }
}
