namespace Game.Character;

// The physics step: from the input table to one call of the motor.
public sealed partial class Player
{
    private const float LookDistance = 100;
    private const float WalkShare = 0.5f;

    /// <summary>
    /// How long a click stands as a wish to attack. The arms may take a few frames to come up, longer than a quick
    /// finger keeps the button down, and the click must still strike or fire once.
    /// </summary>
    private const float ClickStandsSeconds = 0.4f;

    /// <summary>Swaps the meaning of the walk button.</summary>
    public bool WalkByDefault;

    /// <summary>Shown only while the hero is on the ground.</summary>
    public Node? shadow;

    /// <summary>While set, something else moves the hero and the step stops short of the motor.</summary>
    public bool isMoveOther;

    private Inputs inputs;
    private Vector3 lookPos;
    private bool wasFireHeld;
    private float clickTime = float.NegativeInfinity;

    /// <summary>Whom the blow under way was turned to.</summary>
    private HitEntity? blowsFoe;

    /// <summary>The way to go, in the world.</summary>
    private Vector3 move;

    /// <summary>The camera's forward, mirrored when it points behind the hero so that he never looks over his back.</summary>
    public Vector3 LookVector
    {
        get
        {
            var look = Camera.Main?.Node.Forward ?? Node.Forward;
            return Vector3.Dot(look, Node.Forward) >= 0 ? look : Vector3.Reflect(look, Node.Forward);
        }
    }

    private static Node Cam => CameraManager.Instance.MainCamera.Node;

    private static bool IsHeld(InputType slot) => InputManager.Instance.GetInput(slot, false);

    /// <summary>Much hangs on the order.</summary>
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        SufferHeight();
        Swim();
        CheckDrowning();
        ShowWaterEffect();
        ReadInputs();
        UpdateStamina();
        Recover();
        Steer();
        // The walk to a door may just have ended in the seat.
        if (Interactions.inVehicle)
            return;
        Footsteps();
        move = move.ClampLength(1) * (IsHeld(InputType.Walk) == WalkByDefault ? 1 : WalkShare);
        FollowLifeAndDeath();
        lookPos = Node.Position + LookVector * LookDistance;

        var wantsRangedAim = WantsRangedAim();
        var attack = AttackIfWanted();
        UpdateMoveState(attack, wantsRangedAim);
        attack.Aim = state is MoveState.Aim or MoveState.FlyAim;
        if (MoveToCar || IsSwimming)
            attack.Clear();
        if (isMoveOther)
            return;
        DriveMotor(attack);
        shadow?.Active = animController.Enabled && animController.AnimOnGround;
    }

    private void ReadInputs() =>
        inputs = new Inputs
        {
            crouch = IsHeld(InputType.Crouch),
            moveInput = InputManager.Instance.GetInput(InputType.Move, Vector2.Zero),
            sprint = IsHeld(InputType.Sprint),
            reset = IsHeld(InputType.Reset),
            jump = IsHeld(InputType.Jump),
            shootRope = IsHeld(InputType.ShootRope),
            fly = IsHeld(InputType.Fly),
        };

    private void Steer()
    {
        var forward = IsFlying ? Cam.Forward : Cam.Forward.Flat.Normalized;
        move = forward * inputs.moveInput.Y + Cam.Right * inputs.moveInput.X;
        if (MoveToCar)
            (move, inputs.jump, inputs.sprint) = (MoveToCarFunction(inputs.moveInput), false, false);
    }

    private void FollowLifeAndDeath()
    {
        if (Dead)
            CameraManager.Instance.SetMode(CameraType.Dead, fastTranslation: false);
        if (!inputs.reset)
            return;
        CameraManager.Instance.ResetCameraMode();
        Resurrect(registerInManager: true);
    }

    private bool WantsRangedAim() =>
        IsHeld(InputType.Aim)
        && !Dead
        && !inputs.shootRope
        && (animController.AnimOnGround || IsFlying)
        && weaponController?.CurrentWeapon is RangedWeapon;

    private AttackState AttackIfWanted()
    {
        var targeting = TargetManager.Instance;
        if (targeting.UseAutoAim)
            targeting.MoveCrosshair = targeting.ColorCrosshair = targeting.AutoAimTarget is not null;

        var attack = UpdateAttackState(WantsToAttack() && !Dead && animController.CanShootInCurrentState);
        if (attack.RangedAttackState == RangedAttackState.ShootInFriendly)
            targeting.ShowFriendInTheWay();
        FaceTheBlowsFoe();
        if (!attack.CanAttack)
            return attack;
        Attack();
        // A blow has no crosshair to aim it: it goes to the foe in reach nearest the way the camera looks, or it would
        // strike the air beside him. A foe that auto-aim has picked out farther off is out of the blow's reach.
        var foe = weaponController?.CurrentWeapon is MeleeWeapon melee
            ? blowsFoe = targeting.FindMeleeTarget(melee.AttackDistance, aim: Cam.Forward)
            : null;
        if (foe is not null)
            TurnTo(foe.Node.Position);
        else if (targeting is { UseAutoAim: true, AutoAimTarget: { } target })
            TurnTo(target.Position);
        return attack;
    }

    /// <summary>While the button is held, or since a click until the weapon has answered it.</summary>
    private bool WantsToAttack()
    {
        var isHeld = IsHeld(InputType.Fire);
        if (isHeld && !wasFireHeld)
            clickTime = Clock.Time;
        wasFireHeld = isHeld;
        var weapon = weaponController?.CurrentWeapon;
        var clickStands = Clock.Time - clickTime < ClickStandsSeconds && weapon?.HasAttackedSince(clickTime) == false;
        return isHeld || clickStands;
    }

    /// <summary>Until a blow has been struck, the body keeps facing whom it was turned to, not where the camera looks.</summary>
    private void FaceTheBlowsFoe()
    {
        var isStriking =
            weaponController?.CurrentWeapon is MeleeWeapon { IsOnCooldown: true }
            || animController.MainAnimator?.GetBool(WeaponParameters.DoMelee) == true;
        if (!isStriking || blowsFoe is not { IsDead: false, Node.IsLive: true } foe)
            blowsFoe = null;
        else
            TurnTo(foe.Node.Position);
    }

    private void TurnTo(Vector3 point)
    {
        lookPos = point;
        Node.Turn(Vector3.Up * Node.ToLocalDirection(lookPos - Node.Position).Yaw);
    }

    private void DriveMotor(AttackState attack) =>
        animController.Move(
            new AnimationController.Input
            {
                camMove = move,
                inputMove = new Vector3(inputs.moveInput, 0),
                lookPos = lookPos,
                crouch = state == MoveState.Crouch,
                jump = inputs.jump,
                die = Dead,
                reset = inputs.reset,
                sprint = inputs.sprint,
                shootRope = inputs.shootRope,
                fly = IsFlying,
                AttackState = attack,
            }
        );

    /// <summary>What the input table held in this step.</summary>
    private struct Inputs
    {
        public bool crouch;

        /// <summary>x is sideways and y forward.</summary>
        public Vector2 moveInput;
        public bool sprint;
        public bool reset;
        public bool jump;
        public bool shootRope;
        public bool fly;
    }
}
