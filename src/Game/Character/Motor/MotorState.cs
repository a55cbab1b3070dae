using RopeShootState = Game.Character.AnimationController.RopeShootState;

namespace Game.Character;

/// <summary>
/// What every movement of the hero's motor reads and writes within a step: the wish, the velocity that the step builds,
/// what the motor is doing, and the parts of the hero that it moves. Each movement keeps the rest of its state itself.
/// </summary>
internal sealed class MotorState(AnimationController motor)
{
    /// <summary>A stick that is tilted less than this counts as centred.</summary>
    public const float DeadZone = 0.1f;

    /// <summary>How long an eased parameter of the animator takes to follow.</summary>
    private const float DampSeconds = 0.1f;
    private const float SmoothAimRate = 10;

    public Body Body = null!;
    public Collider Collider = null!;
    public CapsuleCollider? Capsule;
    public Player Player = null!;
    public WeaponController? Weapons;

    /// <summary>The wish of this step; the movements may use some of it up.</summary>
    public AnimationController.Input Input;
    public Vector3 LookPos;

    /// <summary>The body's velocity, as the step builds it; it is handed to the body at the end.</summary>
    public Vector3 Velocity;

    /// <summary>The stick, in the body's axes or the aim's.</summary>
    public float Forward;
    public float Turn;
    public float Strafe;

    public AnimState State;

    /// <summary>The state to come back to: <see cref="AnimState.Move"/> or <see cref="AnimState.Fly"/>.</summary>
    public AnimState Default;

    public bool OnGround;
    public bool IsSuperFlying;
    public bool IsGliding;
    public RopeShootState RopeState = RopeShootState.Default;

    /// <summary>From the shot until the rope is stowed, and for a moment after a shot that found nothing.</summary>
    public bool RopeIsActive;

    /// <summary>Whether the glide or the rope has switched to the flying camera.</summary>
    public bool FlyCameraEnabled;

    /// <summary>Takes away the rope, walls and vaults, whatever abilities the hero is given.</summary>
    public bool IsWebShooterDisabled;

    /// <summary>-1 while a flier slides along a wall, which turns the clips' sense of turning about.</summary>
    public int TurnAnimMult = 1;

    public AnimationController Motor => motor;

    public Node Node => motor.Node;

    /// <summary>Only for what runs once the motor's animator is known to be there.</summary>
    public Animator Animator => motor.MainAnimator!;

    public SurfaceSensor Surface => motor.SurfaceSensor;

    public AnimationController.AdvancedSettings Settings => motor.advancedSettings;

    /// <summary>Raised as the hero leaves the ground by a jump or on the rope.</summary>
    public Signal JumpEvent { get; } = new();

    /// <summary>A wall within the climbing sensors' reach; the camera steps back from it.</summary>
    public bool HasWall
    {
        get;
        set
        {
            if (field != value)
                CameraManager
                    .Instance.GetCurrentCameraMode()
                    .SetCameraConfigMode(value ? CameraSets.WallClimb : CameraSets.Default);
            field = value;
        }
    }

    public bool IsWallClimbing => State == AnimState.WallClimb;

    public bool IsSwimming => Player.IsSwimming;

    /// <summary>A swimmer takes hold of a quay only by swimming at it.</summary>
    public bool IsSwimmingAhead => Input.inputMove.Y > DeadZone;

    public bool IsAimWanted => Input.AttackState is { Aim: true };

    public bool HasMoveInput => Input.camMove != Vector3.Zero;

    public bool HasStickInput => MathF.Abs(Input.inputMove.X) > DeadZone || MathF.Abs(Input.inputMove.Y) > DeadZone;

    public Vector3 LocalLookDirection => Node.ToLocalDirection(LookPos - Node.Position);

    /// <summary>The body's heading, stood upright.</summary>
    public Quaternion Upright => Quaternion.Euler(0, Node.EulerAngles.Y, 0);

    /// <summary>The share of the way to the aim that the body turns in so many seconds.</summary>
    public float AimShare(float seconds) => Input.smoothAimRotation ? seconds * SmoothAimRate : 1;

    /// <summary>Moves a parameter of the animator a little way towards the value.</summary>
    public void Ease(string parameter, float value) => Animator.SetFloat(parameter, value, DampSeconds, Clock.Step);

    public bool SeesGround(Ray ray, float length) => Cast.Ray(ray, length, Settings.GroundLayerMask, triggers: false);
}
