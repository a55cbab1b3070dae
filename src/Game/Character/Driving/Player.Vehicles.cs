namespace Game.Character;

// The hero's own side of using a vehicle: the walk to the door, the seat, and the ways out.
public sealed partial class Player
{
    /// <summary>After so many seconds of walking, the hero is seated wherever the door is.</summary>
    private const float MoveToCarTimeout = 10;

    /// <summary>In km/h; the time-out does not run while the vehicle drives away faster.</summary>
    private const float BlocketMoveToCarSpeed = 7;
    private const float RangeToStop = 15;

    /// <summary>Squared.</summary>
    private const float DistanceForDoor = 0.5f;

    /// <summary>The hips take the vehicle's speed so many times over, and drag the rest of the body along.</summary>
    private const float JumpOutFling = 3;
    private const float JumpOutLift = 0.2f;
    private const float CopterExitHeight = 10;

    /// <summary>Whether the hero is walking to <see cref="CarToMove"/>, a vehicle's door.</summary>
    public bool MoveToCar;
    public Node? CarToMove;

    /// <summary>What can block a vehicle's door.</summary>
    public LayerMask BlockedLayerMask = Layers.Static | Layers.BigDynamic;

    /// <summary>What is hit in the hero's place at the wheel.</summary>
    public Template? DriverStatusTemplate;

    private readonly InputFilter velocityFilter = new(samplesNum: 10, coef: 1);
    private float moveToCarTimer;
    private bool hasStickRested;
    private Routine? jumpOut;

    public DriverStatus? InitiatedDriverStatus { get; private set; }

    /// <param name="isInOut">True for getting in.</param>
    /// <param name="force">Somebody has to be dragged out first.</param>
    /// <param name="crash">There is no time for the door.</param>
    public void GetInOutVehicle(bool isInOut, bool force, DrivableVehicle vehicle, bool crash = false)
    {
        SetOnFoot(!isInOut);
        if (isInOut)
            GetIn(vehicle, force, instantly: crash);
        else
            GetOut(vehicle, crash);
        CheckReloadOnWakeUp();
        PlayerGetInOutVehicleEvent.Raise(isInOut);
        shadow?.Active = !isInOut;
    }

    public void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = false;
        animController.MainAnimator!.Enabled = false;
        if (!IsTransformer)
            Node.SetPose(
                vehicle.VehiclePoints.EnterFromPositions[VehiclePointsContainer.Door].Position,
                vehicle.Node.Rotation
            );
        if (vehicle.IsControlsPlayerAnimations())
            return;
        animController.SetGetInTrigger(vehicle.GetVehicleType());
        Interactions.FitToSeat(tic: 1);
    }

    /// <param name="offset">From the vehicle to a free place, if the door is blocked.</param>
    public void ForcedOutOfTheVehicle(Vector3? offset, DrivableVehicle vehicle)
    {
        Node.SetParent(Node.Root);
        if (offset is { } aside && !IsTransformer)
            Node.Position = vehicle.Node.Position + aside;
        animController.MainAnimator!.Rebind();
        vehicle.AnimateGetInOut = false;
        animController.ExitAnimStart();
        animController.ExitAnimEnd();
    }

    /// <summary>Puts something that can be hit in the driver's seat, or takes it out again.</summary>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime = 0)
    {
        var pools = PoolManager.Instance;
        if (!isGettingIn)
            pools.ReturnToPool(InitiatedDriverStatus);
        if (!isGettingIn || DriverStatusTemplate is null)
            return;

        var (seat, model) = (
            pools.GetFromPoolUnder<DriverStatus>(DriverStatusTemplate, vehicle.Node),
            vehicle.VehicleSpecific
        );
        seat.Node.SetLocalPose(model.PlayerDriverStatusPosition, Quaternion.Euler(model.PlayerDriverStatusRotation));
        seat.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        pools.AddBeforeReturnEvent(
            seat,
            _ =>
            {
                seat.DamageEvent -= vehicle.OnDriverStatusDamageEvent;
                InitiatedDriverStatus = null;
            }
        );
        seat.Init(Node, vehicle.DriverIsVulnerable);
        vehicle.CurrentDriver = InitiatedDriverStatus = seat;
        if (delayedActivateTime <= 0)
            return;
        seat.Node.Active = false;
        CallAfter(delayedActivateTime, DelayedDriverStatusActivator);
    }

    /// <summary>Leaves a moving vehicle. A second jump replaces the first.</summary>
    /// <param name="jumpInAir">The hero climbs out backwards, and so ends up facing the other way.</param>
    public void JumpOutFromVehicle(
        DrivableVehicle vehicle,
        float animationTimeLength,
        bool isReplaceOnRagdoll,
        bool canWakeUp = true,
        bool jumpInAir = false
    )
    {
        if (IsTransformer)
            return;
        jumpOut?.Stop();
        jumpOut = Run(JumpOut(vehicle, animationTimeLength, isReplaceOnRagdoll, canWakeUp, jumpInAir));
        vehicle.ResetDriver();
    }

    /// <summary>Cuts short whatever way out is being played, and leaves the hero whole and free.</summary>
    public void EndGettingOut()
    {
        jumpOut?.Stop();
        Node.SetParent(Node.Root);
        SetOnFoot(true);
        animController.MainAnimator!.Enabled = true;
        animController.MainAnimator!.Rebind();
        animController.ExitAnimStart();
        animController.ExitAnimEnd();
        shadow?.Active = true;
    }

    public void UseRepairKit()
    {
        if (Interactions.LastDrivableVehicle?.GetVehicleStatus() is { } status && Interactions.IsDrivingAVehicle())
            status.Repair(status.Health.Max);
    }

    [Kept(Because.Offered)]
    public void ApplyOffset(Vector3 offset)
    {
        if (Node.IsLive)
            Run(MoveAtEndOfFrame(offset));
    }

    [Kept(Because.Offered)]
    public void SetPosOutCopter() =>
        Node.Position = Node.Position with { Y = MathF.Min(Node.Position.Y, CopterExitHeight) };

    public Vector3 SmoothVelocityVector(Vector3 direction)
    {
        velocityFilter.AddSample(direction.XZ);
        return velocityFilter.GetValue().AtHeight(0).Normalized;
    }

    /// <summary>One step of the walk to the door, which a new move input calls off.</summary>
    /// <returns>The way to go.</returns>
    private Vector3 MoveToCarFunction(Vector2 moveInput)
    {
        var vehicle = Interactions.LastDrivableVehicle!;
        moveToCarTimer = vehicle.Speed() > BlocketMoveToCarSpeed ? 0 : moveToCarTimer + Clock.Delta;
        var isTooFar = !vehicle.IsRunning || Vector3.Distance(Node.Position, vehicle.Node.Position) > RangeToStop;
        // The keys that brought the hero here may still be down; only a new press is a change of mind.
        hasStickRested |= moveInput == Vector2.Zero;
        if (isTooFar || (hasStickRested && moveInput != Vector2.Zero))
        {
            StopWalkingToCar();
            moveToCarTimer = 0;
            Interactions.RemoveObstacles();
            return Vector3.Zero;
        }
        if ((moveToCarTimer >= MoveToCarTimeout || IsAtFreeDoor(vehicle)) && Interactions.IsAbleToInteractWithVehicle())
        {
            StopWalkingToCar();
            Interactions.InteractionWithVehicle();
            return Vector3.Zero;
        }
        if (agent is null)
            return Vector3.Zero;
        agent.Enabled = true;
        agent.SetDestination(CarToMove!.Position);
        return SmoothVelocityVector((agent.SteeringTarget - Node.Position).Normalized);
    }

    private bool IsAtFreeDoor(DrivableVehicle vehicle) =>
        Vector3.DistanceSquared(Node.Position, CarToMove!.Position) <= DistanceForDoor
        && !vehicle.IsDoorBlockedOffset(BlockedLayerMask, this, out _, horizontalCheckOnly: true);

    private void StopWalkingToCar()
    {
        MoveToCar = hasStickRested = false;
        agent?.Enabled = false;
    }

    private void SetOnFoot(bool isOnFoot)
    {
        animController.Enabled = collider.Enabled = isOnFoot;
        Node.Get<DontGoThroughThings>()?.Enabled = isOnFoot;
        if (!IsTransformer)
            rigidbody.IsKinematic = !isOnFoot;
    }

    private void GetIn(DrivableVehicle vehicle, bool force, bool instantly)
    {
        Enabled = false;
        ShakeForSprint(false);
        WaterEffect?.Emits = false;
        weaponController?.HideWeapon();
        if (instantly || moveToCarTimer >= MoveToCarTimeout || !vehicle.HasEnterAnimation())
            EnterToVehicleInstantly(vehicle);
        else
        {
            vehicle.AnimateGetInOut = true;
            animController.GetInOutVehicle(
                vehicle.GetVehicleType(),
                isGettingIn: true,
                force,
                vehicle.PointOnTheLeft(Node.Position)
            );
        }
        moveToCarTimer = 0;
    }

    private void GetOut(DrivableVehicle vehicle, bool crash)
    {
        animController.MainAnimator!.Enabled = true;
        var isBlocked = vehicle.IsDoorBlockedOffset(BlockedLayerMask, this, out var offset);
        if (isBlocked || crash || !vehicle.HasExitAnimation())
            ForcedOutOfTheVehicle(isBlocked ? offset : null, vehicle);
        else
        {
            vehicle.AnimateGetInOut = true;
            // A motorcycle is left on its other side if one is blocked.
            var side = vehicle.PointOnTheLeft(
                Node.Position + (vehicle.GetVehicleType() == VehicleType.Motorbike ? offset : default)
            );
            if (!IsTransformer)
                Node.Position = vehicle.GetExitPosition(side);
            animController.GetInOutVehicle(vehicle.GetVehicleType(), isGettingIn: false, force: false, side);
        }
        vehicle.ResetDriver();
    }

    private void DelayedDriverStatusActivator() => InitiatedDriverStatus?.Node.Active = true;

    private IEnumerable<Wait> JumpOut(
        DrivableVehicle vehicle,
        float seconds,
        bool isReplaceOnRagdoll,
        bool canWakeUp,
        bool jumpInAir
    )
    {
        (animController.tweakStart, animController.Enabled, animController.MainAnimator!.Enabled) = (false, true, true);
        animController.ExitAnimStart();
        animController.GetInOutVehicle(
            vehicle.GetVehicleType(),
            isGettingIn: false,
            force: false,
            isLeft: true,
            jump: true,
            jumpInAir
        );
        // The jump takes its own time, whichever clip it interrupts.
        animController.CancelCalls(animController.ExitAnimEnd);
        // The jump's first pose reaches the body in the next step; only then is the hero put at the edge.
        yield return Wait.PhysicsStep;
        if (vehicle.VehiclePoints.JumpOutPosition is { } edge && !IsDead)
            Node.SetPose(edge.Position, edge.Rotation);
        CameraManager.Instance.SetCameraTarget(Node);
        yield return Wait.Seconds(seconds);

        Node.SetParent(Node.Root);
        SetOnFoot(true);
        animController.ExitAnimEnd();
        shadow?.Active = true;
        PlayerGetInOutVehicleEvent.Raise(false);
        if (isReplaceOnRagdoll)
            Tumble(vehicle.MainRigidbody.Velocity, canWakeUp && !IsDead);
        // A hero who lets go of a banking helicopter lands upright, not as askew as the seat was.
        ResetRotation();
        if (!jumpInAir)
            yield break;
        Node.Forward = -Node.Forward;
        Cam.Forward = Node.Forward;
    }

    private void Tumble(Vector3 velocity, bool canWakeUp)
    {
        ReplaceOnRagdoll(canWakeUp);
        var hips = GetRagdollHips()!;
        hips.Require<Body>().AddForce(velocity * JumpOutFling + Vector3.Up * JumpOutLift, ForceKind.VelocityChange);
    }

    private IEnumerable<Wait> MoveAtEndOfFrame(Vector3 offset)
    {
        yield return Wait.EndOfFrame;
        Node.Position += offset;
    }
}
