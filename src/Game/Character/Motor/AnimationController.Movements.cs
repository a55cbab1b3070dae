/*
 * Offers the settings, flags and actions of the separate movement objects as one flat set of
 * members on the motor, so that callers need not know which object holds what. The properties keep
 * no copy: a read or write goes straight through to the owner, and flags that several movements
 * share, such as being on the ground or gliding, go to the common state object. Boarding a vehicle
 * is the exception to plain forwarding, because its result may make this component schedule a
 * delayed call of its own.
 */
namespace Game.Character;

// What the rest of the game sets and asks of the motor's movements. Each member hands on to the movement that owns it,
// where it is described.
public sealed partial class AnimationController
{
    // The body

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public void SetOriginHeight(float height) => body.OriginalHeight = height;

    /// <summary>
    /// Flight comes back to this shape when it hovers, when it ends and when a sprinter has no room
    /// to lie flat.
    /// </summary>
    public void SetCapsuleToVertical() => body.SetCapsuleToVertical();

    /// <summary>
    /// Check for room before calling this, as the flight does with HasRoomToLie; otherwise the
    /// lying capsule may reach into a wall.
    /// </summary>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public void SetCapsuleToHorizontal() => body.SetCapsuleToHorizontal();

    // Steering and the animator

    public float moveToSprintMultiplier
    {
        get => steering.moveToSprintMultiplier;
        set => steering.moveToSprintMultiplier = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float animSpeedMultiplier
    {
        get => animation.animSpeedMultiplier;
        set => animation.animSpeedMultiplier = value;
    }

    public bool useSuperheroLandings
    {
        // Held by the animator's side and not with the jump and fall settings, although it
        // concerns landings.
        get => animation.useSuperheroLandings;
        set => animation.useSuperheroLandings = value;
    }

    /// <inheritdoc cref="MotorAnimation.LookTarget"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public Node? lookTarget
    {
        // May be null, so a reader must test it before using the node.
        get => animation.LookTarget;
        set => animation.LookTarget = value;
    }

    /// <inheritdoc cref="MotorAnimation.SmashTemplate"/>
    public Template? SmashTemplate
    {
        get => animation.SmashTemplate;
        set => animation.SmashTemplate = value;
    }

    // Standing, jumping, falling and landing

    public float jumpPower
    {
        // A higher jump also raises the speed below which the ground is felt for again: 12 gives a
        // limit of 6, and 20 would give 10.
        get => ground.jumpPower;
        set => ground.jumpPower = value;
    }

    public float airSpeed
    {
        // Serves twice: as the sideways speed a jump starts with, and as the speed that steering
        // in the air works towards.
        get => ground.airSpeed;
        set => ground.airSpeed = value;
    }

    public float airControl
    {
        // A rate per second, not a share: 2 with a step of 0.02 closes 4% of the gap to the wanted
        // velocity in each step.
        get => ground.airControl;
        set => ground.airControl = value;
    }

    public float gravityMultiplier
    {
        // A value set here lasts only while useGravityMults is off; otherwise the next airborne
        // step replaces it with the jump or fall multiplier.
        get => ground.gravityMultiplier;
        set => ground.gravityMultiplier = value;
    }

    /// <inheritdoc cref="GroundMotion.useGravityMults"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public bool useGravityMults
    {
        get => ground.useGravityMults;
        set => ground.useGravityMults = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float jumpGravityMultiplier
    {
        // Has an effect only with useGravityMults on. It covers the rise and also the start of the
        // descent, until jumpToFallSpeed is passed.
        get => ground.jumpGravityMultiplier;
        set => ground.jumpGravityMultiplier = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float fallGravityMultiplier
    {
        // Takes over once animState is Move, so walking off an edge uses it from the start,
        // without the jump multiplier.
        get => ground.fallGravityMultiplier;
        set => ground.fallGravityMultiplier = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float MaxFallSpeed
    {
        // Give it as a positive number. The code negates it, so 110 keeps the vertical velocity
        // from going below -110.
        get => ground.MaxFallSpeed;
        set => ground.MaxFallSpeed = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float jumpToFallSpeed
    {
        // A positive downward speed. At 3, a jump turns into a fall when the body sinks faster
        // than 3, not at the top of its arc.
        get => ground.jumpToFallSpeed;
        set => ground.jumpToFallSpeed = value;
    }

    public bool AnimOnGround
    {
        // The ground check compares this with what the sensor reports. Writing true before a
        // touchdown therefore hides that landing, and Landed is not raised.
        get => state.OnGround;
        set => state.OnGround = value;
    }

    /// <inheritdoc cref="GroundMotion.OnFallImpactCallback"/>
    public Action<Vector3>? OnFallImpactCallback
    {
        // There is one slot, so a plain assignment drops the callback that was there; combine with
        // += to keep both.
        get => ground.OnFallImpactCallback;
        set => ground.OnFallImpactCallback = value;
    }

    /// <summary>
    /// Raised before the jump's velocity is written, so a listener still sees the hero moving on
    /// the ground.
    /// </summary>
    public Signal JumpEvent => state.JumpEvent;

    /// <inheritdoc cref="GroundMotion.Landed"/>
    public Signal<float> Landed => ground.Landed;

    /// <summary>
    /// Reads the same value as airSpeed, so the two cannot drift apart; this one just cannot be
    /// written.
    /// </summary>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float AirSpeed => ground.airSpeed;

    // Gliding

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float fallToGlideSpeed
    {
        // A positive downward speed that is tested again in each airborne step: a glide ends when
        // the fall drops to this speed or below.
        get => glide.fallToGlideSpeed;
        set => glide.fallToGlideSpeed = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float MinHeightForGlide
    {
        // Matters only for starting. Once gliding, the hero counts as high enough however near the
        // ground is.
        get => glide.MinHeightForGlide;
        set => glide.MinHeightForGlide = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float superheroAirSpeed
    {
        // Speed along the body's facing, kept up even without any stick input.
        get => glide.superheroAirSpeed;
        set => glide.superheroAirSpeed = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float superheroFastAirSpeed
    {
        // Added to superheroAirSpeed in the direction of the stick: with 5 and 10, a full push
        // forward gives 15 and a full push back gives 5 backwards.
        get => glide.superheroFastAirSpeed;
        set => glide.superheroFastAirSpeed = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public bool IsGliding
    {
        // Writing this changes the flag alone. The camera is switched by SetGliding, and only when
        // the flag differs from what it is told, so use that method to start or end a glide.
        get => state.IsGliding;
        set => state.IsGliding = value;
    }

    /// <summary>
    /// Casts a ray straight down from just above the feet, and finds the height sufficient if it
    /// meets no ground within MinHeightForGlide.
    /// </summary>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public bool EnoughHeightForGlide() => glide.EnoughHeightForGlide();

    /// <summary>
    /// Meant to be repeated: each call with true renews the horizontal velocity and keeps the
    /// vertical one, while the camera changes only at the first.
    /// </summary>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public void SetGliding(bool isOn) => glide.SetGliding(isOn);

    // Walls and ledges

    /// <inheritdoc cref="WallClimbing.ClimbingForwardSpeed"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float ClimbingForwardSpeed
    {
        get => walls.ClimbingForwardSpeed;
        set => walls.ClimbingForwardSpeed = value;
    }

    /// <inheritdoc cref="WallClimbing.climbDotParameter"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float climbDotParameter
    {
        get => walls.climbDotParameter;
        set => walls.climbDotParameter = value;
    }

    public bool EnableClimbWalls
    {
        get => walls.EnableClimbWalls;
        set => walls.EnableClimbWalls = value;
    }

    /// <summary>
    /// While this is true the hero moves by the airborne rules without gravity, even in water.
    /// </summary>
    public bool IsWallClimbing => state.IsWallClimbing;

    /// <inheritdoc cref="MotorState.HasWall"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public bool hasWall => state.HasWall;

    /// <inheritdoc cref="WallClimbing.JumpOffTheWall"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public void JumpOffTheWall() => walls.JumpOffTheWall();

    public LayerMask ObstaclesLayerMask
    {
        get => vault.ObstaclesLayerMask;
        set => vault.ObstaclesLayerMask = value;
    }

    public bool EnableClimbOverObstacles
    {
        get => vault.EnableClimbOverObstacles;
        set => vault.EnableClimbOverObstacles = value;
    }

    /// <inheritdoc cref="Vault.ClimbStart"/>
    public void ClimbStart() => vault.ClimbStart();

    /// <inheritdoc cref="Vault.ClimbEnd"/>
    public void ClimbEnd() => vault.ClimbEnd();

    // The rope

    public Rope? rope
    {
        // The rope's settings are spread over four objects: its masks, timings and stamina cost
        // are with the line, buttons and permissions with the shot, forces with the rope flight,
        // and the pull's delay and lift with the yank.
        get => line.Rope;
        set => line.Rope = value;
    }

    public Node[] ShootRopeButtons
    {
        get => ropeShot.ShootRopeButtons;
        set => ropeShot.ShootRopeButtons = value;
    }

    public Node? SprintButton
    {
        get => ropeShot.SprintButton;
        set => ropeShot.SprintButton = value;
    }

    public LayerMask WallsLayerMask
    {
        get => line.WallsLayerMask;
        set => line.WallsLayerMask = value;
    }

    public LayerMask DoNotShootThroughThisLayerMask
    {
        get => line.DoNotShootThroughThisLayerMask;
        set => line.DoNotShootThroughThisLayerMask = value;
    }

    public LayerMask DragLayerMask
    {
        get => line.DragLayerMask;
        set => line.DragLayerMask = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float maxRopeXZDistance
    {
        get => ropeShot.maxRopeXZDistance;
        set => ropeShot.maxRopeXZDistance = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float ropeExpandTime
    {
        get => line.ropeExpandTime;
        set => line.ropeExpandTime = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float ropeStraighteningTime
    {
        get => line.ropeStraighteningTime;
        set => line.ropeStraighteningTime = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float cooldownTime
    {
        get => line.cooldownTime;
        set => line.cooldownTime = value;
    }

    public float StaminaCost
    {
        get => line.StaminaCost;
        set => line.StaminaCost = value;
    }

    /// <inheritdoc cref="RopeFlight.targetOffset"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public Vector3 targetOffset
    {
        get => ropeFlight.targetOffset;
        set => ropeFlight.targetOffset = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float flyStartDelay
    {
        get => ropeFlight.flyStartDelay;
        set => ropeFlight.flyStartDelay = value;
    }

    /// <inheritdoc cref="RopeFlight.ropeStartForce"/>
    public float ropeStartForce
    {
        get => ropeFlight.ropeStartForce;
        set => ropeFlight.ropeStartForce = value;
    }

    /// <inheritdoc cref="RopeFlight.ropeForce"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float ropeForce
    {
        get => ropeFlight.ropeForce;
        set => ropeFlight.ropeForce = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float dragDelay
    {
        get => yank.dragDelay;
        set => yank.dragDelay = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float dragVerticalSpeedComponent
    {
        get => yank.dragVerticalSpeedComponent;
        set => yank.dragVerticalSpeedComponent = value;
    }

    public bool useRope
    {
        get => ropeShot.useRope;
        set => ropeShot.useRope = value;
    }

    public bool UseRopeWhileFlying
    {
        get => ropeShot.UseRopeWhileFlying;
        set => ropeShot.UseRopeWhileFlying = value;
    }

    /// <summary>
    /// True for as long as the rope is active, which also switches off gravity in the air and
    /// sticking to the ground.
    /// </summary>
    public bool IsRopeFlying => state.RopeIsActive;

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public void ShootRope() => ropeShot.ShootRope();

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public void HideShowButtons() => ropeShot.HideShowButtons();

    // Super-flight

    public bool UseSuperFly
    {
        // Switching this off does not end a flight that was lent; MayFly stays true until the loan
        // ends too.
        get => flight.UseSuperFly;
        set => flight.UseSuperFly = value;
    }

    /// <inheritdoc cref="SuperFlight.FlyInputs"/>
    public Node[] FlyInputs
    {
        // The first button speaks for all: LendFlight shows or hides only that one, and
        // AutoResetButtonsState looks only at it before showing the whole set.
        get => flight.FlyInputs;
        set => flight.FlyInputs = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float FlyInputsCD
    {
        // In seconds. A second switch within this time leaves the buttons as they are, so a quick
        // start and stop toggles them once.
        get => flight.FlyInputsCD;
        set => flight.FlyInputsCD = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float MaxAngleNearTheGround
    {
        // In degrees, an upper limit on the body's pitch when on the ground or at or in water: 20
        // becomes 5 with a limit of 5, while smaller angles pass.
        get => flight.MaxAngleNearTheGround;
        set => flight.MaxAngleNearTheGround = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float SuperFlyDefaultSpeed
    {
        // Flying backwards and strafing follow from it at half its value, so 10 gives 5 for each.
        get => flight.SuperFlyDefaultSpeed;
        set => flight.SuperFlyDefaultSpeed = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float SuperFlyDefaultSprintSpeed
    {
        // Set on its own and not derived from the default speed, though the same multiplier scales
        // both.
        get => flight.SuperFlyDefaultSprintSpeed;
        set => flight.SuperFlyDefaultSprintSpeed = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float FlyRotationLerpMult
    {
        // A rate per second for turning while hovering: 10 with a step of 0.02 covers a fifth of
        // the remaining turn. A sprinter's body does not use it.
        get => flight.FlyRotationLerpMult;
        set => flight.FlyRotationLerpMult = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public bool RDExpInvulOnFly
    {
        // Read when a flight starts, so a write in mid-air waits for the next one. To drop a
        // shield at once, call SetExplosionInvulStatus.
        get => flight.RDExpInvulOnFly;
        set => flight.RDExpInvulOnFly = value;
    }

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public bool RDCollInvulOnFly
    {
        get => flight.RDCollInvulOnFly;
        set => flight.RDCollInvulOnFly = value;
    }

    /// <inheritdoc cref="SuperFlight.MaxHigh"/>
    public float MaxHigh
    {
        get => flight.MaxHigh;
        set => flight.MaxHigh = value;
    }

    public float OverHighDamagePerTic
    {
        // Counted per second, whatever the name suggests.
        get => flight.OverHighDamagePerTic;
        set => flight.OverHighDamagePerTic = value;
    }

    /// <summary>
    /// Raised last, when drag, shields and IsSuperFlying are already set for flight.
    /// </summary>
    public Signal StartSuperFlyEvent => flight.StartSuperFlyEvent;

    /// <summary>
    /// Raised after the body is upright and its shields are returned. Ending a flight through
    /// AbortSuperFlight alone does not raise it.
    /// </summary>
    public Signal StopSuperFlyEvent => flight.StopSuperFlyEvent;

    public bool MayFly => flight.MayFly;

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public bool IsSuperFlying => state.IsSuperFlying;

    /// <summary>
    /// Also true for one flight step after ResetCollisionNormal, although no wall is being touched
    /// then.
    /// </summary>
    public bool FlyNearWalls => flight.FlyNearWalls;

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float SuperFlySpeed => flight.SuperFlySpeed;

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float SuperFlyBackwardsSpeed => flight.SuperFlyBackwardsSpeed;

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float SuperFlyStrafeSpeed => flight.SuperFlyStrafeSpeed;

    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public float SuperFlySprintSpeed => flight.SuperFlySprintSpeed;

    /// <inheritdoc cref="SuperFlight.SwitchButtonsState"/>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public static float SwitchButtonsState(Node[] buttons, float startTime, float cooldown) =>
        SuperFlight.SwitchButtonsState(buttons, startTime, cooldown);

    /// <summary>
    /// Does nothing for an empty array or while the first button is showing; otherwise it shows all
    /// of them once the cooldown is over.
    /// </summary>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public static void AutoResetButtonsState(Node[] buttons, float startTime, float cooldown) =>
        SuperFlight.AutoResetButtonsState(buttons, startTime, cooldown);

    /// <summary>
    /// Call it only when not yet flying: it does not test for that, and would toggle the buttons
    /// and raise the start signal again.
    /// </summary>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public void StartSuperFlying() => flight.StartSuperFlying();

    /// <summary>
    /// Likewise raises its signal even if no flight was under way, so test IsSuperFlying first.
    /// </summary>
    [Kept(Because.Offered, "Kept on the motor for its callers; a movement holds it")]
    public void StopSuperFlying() => flight.StopSuperFlying();

    /// <summary>
    /// False gives back a shield held now. True in mid-flight takes none, because the held shield
    /// is only ever kept or dropped here; it counts from the next start.
    /// </summary>
    public void SetCollisionInvulStatus(bool status) => flight.SetCollisionInvulStatus(status);

    public void SetExplosionInvulStatus(bool status) => flight.SetExplosionInvulStatus(status);

    /// <summary>
    /// Puts back the drag that flight replaced, and does nothing if there is no rigid body.
    /// </summary>
    public void ResetDrag() => flight.ResetDrag();

    /// <inheritdoc cref="SuperFlight.LendFlight"/>
    public void LendFlight(bool isLent) => flight.LendFlight(isLent);

    /// <summary>
    /// Forgets the wall and makes the next flight step count as near one, so that the body holds
    /// its rotation for that step.
    /// </summary>
    public void ResetCollisionNormal() => flight.ResetCollisionNormal();

    // Vehicles

    /// <inheritdoc cref="VehicleBoarding.tweakStart"/>
    public bool tweakStart
    {
        get => boarding.tweakStart;
        set => boarding.tweakStart = value;
    }

    public bool IsGettingInOrOut
    {
        get => boarding.IsGettingInOrOut;
        set => boarding.IsGettingInOrOut = value;
    }

    /// <inheritdoc cref="VehicleBoarding.GetInOutVehicle"/>
    public void GetInOutVehicle(
        VehicleType vehicleType,
        bool isGettingIn,
        bool force,
        bool isLeft,
        bool jump = false,
        bool jumpInAir = false
    )
    {
        // Null means that nothing is to be scheduled. A delay of zero is still a value and does
        // schedule the call.
        if (boarding.GetInOutVehicle(vehicleType, isGettingIn, force, isLeft, jump, jumpInAir) is { } delay)
            ExitAnimEndDelay(delay);
    }

    public void SetGetInTrigger(VehicleType vehicleType) => boarding.SetGetInTrigger(vehicleType);

    public void ExitAnimStart() => boarding.ExitAnimStart();

    public void ExitAnimEnd() => boarding.ExitAnimEnd();

    /// <summary>The call is this component's own, so that whoever cancels <see cref="ExitAnimEnd"/> finds it.</summary>
    public void ExitAnimEndDelay(float delay) => CallAfter(delay, ExitAnimEnd);
}
