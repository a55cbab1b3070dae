namespace Game.Npc;

// What the animator is told, and the two things that its clips ask for in return.
public sealed partial class SmartHumanoidAnimationController
{
    private const float DampSeconds = 0.1f;
    private const float LeastMove = 0.1f;

    /// <summary>A robot looks for another at this height and this far ahead, in metres.</summary>
    private const float RobotEyeHeight = 3;
    private const float RobotReach = 5;

    public AnimationController.LookAtWeights LookAtWeights = new();

    /// <summary>Something to look at in place of the way they are going.</summary>
    public Node? LookTarget;

    /// <summary>The explosion of a robot's smash.</summary>
    public Template? SmashTemplate;

    public bool CantMove => controlledAnimator?.GetBool(PersonParameters.ForceGet) ?? false;

    /// <summary>Plays the way out of a vehicle.</summary>
    /// <param name="force">They are dragged out.</param>
    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        controlledAnimator?.SetInt(PersonParameters.VehicleType, (int)vehicleType);
        controlledAnimator?.SetBool(PersonParameters.ForceGet, force);
        controlledAnimator?.SetBool(PersonParameters.DeadInCar, driverDead);
        controlledAnimator?.SetTrigger(PersonParameters.StartInCar);
    }

    public void Smash(HitEntity owner, Node[] ignored)
    {
        if (SmashTemplate is not null)
            Explosion.At(SmashTemplate, Root.Position + Root.Forward).Init(owner, ignored);
    }

    public bool HasRobotInFront() =>
        Cast.Ray(
            new(Root.Position + Vector3.Up * RobotEyeHeight, Root.Forward),
            RobotReach,
            TargetManager.Instance.ShootingLayerMask,
            out var hit
        ) && hit.Node.Tag is Tags.Player or Tags.Robot;

    public void LookAround()
    {
        var (weight, body, head, clamp) = LookAtWeights;
        if (!rbody.IsKinematic)
            controlledAnimator?.LookAt(LookTarget?.Position ?? input.LookPos, weight, body, head, clamp);
    }

    private void UpdateAnimator(Animator animator)
    {
        var attack = input.AttackState;
        animator.SetBool(PersonParameters.Strafe, attack.Aim);
        animator.SetFloat(PersonParameters.StrafeDir, strafeAmount);
        animator.SetFloat(PersonParameters.Forward, forwardAmount, DampSeconds, Clock.Delta);
        animator.SetBool(
            PersonParameters.IsMoving,
            MathF.Abs(strafeAmount) >= LeastMove || MathF.Abs(forwardAmount) > LeastMove
        );
        if (!attack.Aim)
            animator.SetFloat(PersonParameters.Turn, turnAmount, DampSeconds, Clock.Delta);
        animator.SetBool(PersonParameters.OnGround, onGround);

        var strikes = attack.MeleeAttackState != MeleeAttackState.None;
        var smashes = strikes && Node.Tag == Tags.Robot && SmashTemplate is not null && HasRobotInFront();
        animator.SetBool(WeaponParameters.DoMelee, strikes);
        animator.SetBool(PersonParameters.DoSmash, smashes);
        // Also while striking, or a gun that was just put away would go on being aimed.
        ShowGun(animator, attack);
        if (strikes && !smashes)
        {
            animator.LongestStep = MeleeDamageTrigger.SwingStep;
            ShowBlow(animator, attack);
        }
    }

    private static void ShowGun(Animator animator, AttackState attack)
    {
        animator.SetInt(WeaponParameters.RangedWeaponType, (int)attack.RangedWeaponType);
        animator.SetBool(
            WeaponParameters.RangedWeaponShoot,
            attack.RangedAttackState is RangedAttackState.Idle or RangedAttackState.Shoot
        );
        animator.SetBool(WeaponParameters.RangedWeaponRecharge, attack.RangedAttackState == RangedAttackState.Recharge);
    }

    private static void ShowBlow(Animator animator, AttackState attack)
    {
        animator.SetInt(WeaponParameters.Melee, (int)attack.MeleeAttackState);
        animator.SetInt(WeaponParameters.MeleeWeaponType, (int)attack.MeleeWeaponType);
    }
}
