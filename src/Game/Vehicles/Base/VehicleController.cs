namespace Game.Vehicles;

/// <summary>Turns the player's input into a vehicle's motion. It is lent from the pool for one drive.</summary>
public abstract class VehicleController : Component
{
    public CameraType CameraModeType = CameraType.ThirdPersonVehicle;

    /// <summary>The camera's set of parameters.</summary>
    public string ConfigName = CameraSets.Default;
    public Vector3 CameraOffSet;
    public SoundSource? EngineAudioSource;
    public SoundSource? BrakeAudioSource;

    private Action? deInitAction;
    private bool isReleasePending;

    /// <summary>Whether the player is in control.</summary>
    public bool IsInitialized { get; protected set; }

    public bool EngineEnabled { get; protected set; } = true;

    /// <summary>The vehicle's full body, which is on loan for as long as the controller.</summary>
    public VehicleSpecific? VehicleSpecific { get; private set; }

    [SetInPlay]
    protected DrivableVehicle DrivableVehicle { get; private set; } = null!;

    protected Body MainRigidbody => DrivableVehicle.MainRigidbody;

    protected static Player Player => PlayerManager.Instance.Player;

    protected static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    protected static float Throttle => VirtualInput.Axis(ThirdPersonInput.VerticalName);

    protected static float Steering => VirtualInput.Axis(ThirdPersonInput.HorizontalName);

    /// <summary>In km/h, with the hero's upgrades.</summary>
    protected float TopSpeed => DrivableVehicle.MaxSpeed * Player.stats.GetPlayerStat(StatsList.DrivingMaxSpeed);

    /// <summary>A factor near 1, with the hero's upgrades.</summary>
    protected float Pull => DrivableVehicle.Acceleration * Player.stats.GetPlayerStat(StatsList.CarAcceleration);

    /// <summary>Whether the driver's stamina comes back.</summary>
    protected virtual bool IsResting => true;

    public abstract VehicleType GetVehicleType();

    public virtual void Init(DrivableVehicle vehicle)
    {
        DrivableVehicle = vehicle;
        VehicleSpecific = PoolManager.Instance.GetFromPoolUnder<VehicleSpecific>(vehicle.VehicleSpecificTemplate, Node);
        VehicleSpecific.PaintLike(vehicle);
        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(vehicle);
        vehicle.ApplyCenterOfMass(vehicle.VehiclePoints.CenterOfMass);
        (IsInitialized, EngineEnabled) = (true, !vehicle.GetVehicleStatus().IsBurning);
    }

    [Kept(Because.Paired, "Beside Init")]
    public void DeInit() => DeInit(null);

    /// <param name="callbackAfterDeInit">Runs once the controller has let go, which may be after the door has shut.</param>
    public void DeInit(Action? callbackAfterDeInit)
    {
        (IsInitialized, isReleasePending, deInitAction) = (false, true, callbackAfterDeInit);
        DangerIndicator.Instance.Deactivate(Danger.DeepWater);
        EngineAudioSource?.Stop();
        BrakeAudioSource?.Stop();
        var seconds = LetGo();
        if (seconds > 0)
            CallAfter(seconds, FinishRelease);
        else
            FinishRelease();
    }

    /// <summary>Ends a release that is waiting for the door, exactly once.</summary>
    public virtual void FinishRelease()
    {
        if (!isReleasePending)
            return;
        isReleasePending = false;
        CancelCalls();
        PoolManager.Instance.ReturnToPool(VehicleSpecific);
        VehicleSpecific = null;
        deInitAction?.Invoke();
    }

    /// <summary>Opens the door for the hero.</summary>
    public virtual void Animate(DrivableVehicle vehicle) { }

    /// <param name="inMoment">Whether to stop dead.</param>
    public virtual void StopVehicle(bool inMoment) { }

    public virtual void Particles(in Contact contact) { }

    public virtual bool EnabledToExit() => true;

    /// <summary>Throws the rider off.</summary>
    public virtual void DropFrom() { }

    public virtual void EnableEngine() => EngineEnabled = true;

    public virtual void DisableEngine()
    {
        if (!EngineEnabled)
            return;
        EngineEnabled = false;
        Sole<RadioManager>.Find()?.DisableRadio();
    }

    protected void RegeneratePlayer()
    {
        if (IsResting)
            Player.stats.stamina.DoFixedUpdate();
        Player.Health.DoFixedUpdate();
    }

    /// <summary>Leaves the vehicle as it should stand without a driver.</summary>
    /// <returns>The seconds for which the full body is still needed.</returns>
    protected abstract float LetGo();

    protected virtual void Drowning() => DisableEngine();

    protected virtual void SetCameraFollowTarget(DrivableVehicle vehicle)
    {
        var camera = CameraManager.Instance;
        camera.SetCameraTarget(vehicle.Node);
        camera.SetMode(CameraModeType, true);
        camera.GetCurrentCameraMode().SetCameraConfigMode(ConfigName);
        camera.GetCurrentCameraMode().SetTargetOffset(CameraOffSet);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;
        RegeneratePlayer();
        if (DrivableVehicle.IsSunk)
        {
            Drowning();
            DangerIndicator.Instance.Activate(Danger.DeepWater);
            return;
        }
        if (!DrivableVehicle.GetVehicleStatus().IsBurning)
            EnableEngine();
        DangerIndicator.Instance.Deactivate(Danger.DeepWater);
    }
}
