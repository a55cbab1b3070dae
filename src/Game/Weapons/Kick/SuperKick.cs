namespace Game.Weapons;

/// <summary>
/// A bought kick. While something kickable stands in the zone before the hero its button shows; a press plays the kick,
/// and half a second later the blow throws a person, finishes a body, shoves a vehicle or knocks a prop loose.
/// </summary>
public sealed class SuperKick : Component, ITriggerListener
{
    public const string SuperKickAxisName = "SuperKick";
    public const float MaxKickDistance = 5;

    private const float KickCooldown = 3;

    /// <summary>What a body that is already lying takes, to finish it.</summary>
    private const float FinishingBlow = 1000;

    private const string HipsName = "hips";

    private static readonly RunLocal<System.Runtime.CompilerServices.StrongBox<bool>> kicking = new(() => new());

    public Node? SuperKickButton;

    /// <summary>Seconds from the press to the blow.</summary>
    public float TimeOffsetForAnimation = 0.5f;
    public float kickDamage = 100;
    public float HorizontalPushForce = 700;
    public float VerticalPushForce = 250;

    /// <summary>Pushes are scaled by mass, so that everything flies off at the same speed.</summary>
    public bool IgnoreMass = true;
    public int staminaForKick = 50;
    public ForceMultipliers multipliers = new();
    public Node? lastTarget;
    public Vector3 hitPosition;
    public float distance;
    public float currentMultipler;
    public float kickTimer;
    public bool isAbleToKick;
    public bool isGrounded;
    public bool isEnoughStamina;
    public bool isEnoughClose;
    public AnimationController? animationController;
    public Player? player;

    /// <summary>A kick is under way, from the press to the blow; the hero gets into no vehicle meanwhile.</summary>
    public static bool isInKickState
    {
        get => kicking.Value.Value;
        set => kicking.Value.Value = value;
    }

    public bool KickConditions =>
        isAbleToKick
        && isGrounded
        && isEnoughStamina
        && isEnoughClose
        && player is { MoveToCar: false, IsRunning: true } hero
        && kickTimer < 0
        && (!hero.IsTransformer || hero.Transformer is { transforming: false });

    /// <summary>
    /// Also called when the hero is put away or swapped: a blow still on its way is dropped with the target, since the
    /// press belonged to a hero who is no longer in play.
    /// </summary>
    public void Reset()
    {
        isAbleToKick = isInKickState = false;
        lastTarget = null;
        CancelCalls(Kick);
        SuperKickButton?.Active = false;
    }

    public void OnTriggerStay(Collider other)
    {
        if (isAbleToKick || player is not null && other.Node.IsUnder(player.Node))
            return;
        (isAbleToKick, lastTarget, hitPosition) = (true, other.Node, other.Node.Position);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node == lastTarget)
            isAbleToKick = isInKickState = false;
    }

    /// <summary>The blow itself.</summary>
    public void Kick()
    {
        // Knocked down in the meantime, the target's node is off, and a body has taken its place.
        if (lastTarget is not { IsLive: true } target || player is null)
        {
            lastTarget = null;
            isInKickState = false;
            return;
        }
        hitPosition = target.Position;
        if (target.Get<HitEntity>() is { } entity && entity.DeadByDamage(kickDamage))
            entity.KilledByAbility = WeaponNameList.SuperKick;
        // A prop has a body of its own, which cannot move until the prop comes loose; so props come before bodies.
        _ = KickHuman(target) || KickPerson(target) || KickProp(target) || KickBody(target) || KickVehicle(target);
        // Whatever the rule, the kick is over; a flag left set would keep the hero out of every vehicle.
        isInKickState = false;
    }

    public void Push(Body body, float multiplier)
    {
        var mass = IgnoreMass ? body.Mass : 1;
        var force = (Node.Forward * HorizontalPushForce + Node.Up * VerticalPushForce) * mass * multiplier;
        body.AddForceAt(force, Node.Position + Vector3.Up);
        body.AddTorque(-Node.Up);
        isInKickState = false;
    }

    protected override void OnCreate() => isInKickState = false;

    protected override void OnStart()
    {
        animationController = Node.GetInParents<AnimationController>();
        player = PlayerManager.Instance.Player;
    }

    protected override void OnDisable() => Reset();

    protected override void OnPhysicsStep()
    {
        isGrounded = animationController is { AnimOnGround: true } && player is { IsSwimming: false };
        ForgetGoneTarget();
        if (lastTarget is not null && player is not null)
        {
            distance = Vector3.Distance(lastTarget.Position, player.Node.Position);
            isEnoughClose = distance <= MaxKickDistance;
            if (!isEnoughClose)
                (lastTarget, isAbleToKick) = (null, false);
        }
        kickTimer -= Clock.Delta;
    }

    protected override void OnFrame()
    {
        ForgetGoneTarget();
        SuperKickButton?.Active = KickConditions;
        var pressed = Controls.GetButtonDown(SuperKickAxisName) && KickConditions;
        if (pressed)
        {
            kickTimer = KickCooldown;
            isInKickState = true;
            animationController?.MainAnimator?.SetTrigger(PlayerCharacterSkill.DoAbility);
            CallAfter(TimeOffsetForAnimation, Kick);
            ProcessStamina(spend: true);
        }
        ProcessStamina(spend: false);
    }

    /// <summary>
    /// A person knocked down, or a body taken back to its pool, is off; it would keep the place of whatever stands in
    /// the zone now, and its exit is never heard.
    /// </summary>
    private void ForgetGoneTarget()
    {
        if (lastTarget is { IsLive: false })
            (lastTarget, isAbleToKick) = (null, false);
    }

    private void ProcessStamina(bool spend)
    {
        if (player is null)
            return;
        isEnoughStamina = player.stats.stamina.Current >= staminaForKick;
        if (spend && isEnoughStamina)
            player.stats.stamina.SetAmount(-staminaForKick);
    }

    private void Sound(TypeOfSound kind) => Sole<PointSoundManager>.Find()?.PlaySoundAtPoint(Node.Position, kind);

    private void Hit(HitEntity entity) =>
        entity.OnHit(DamageType.MeleeHit, player, kickDamage, hitPosition, player!.Node.Forward);

    private bool KickHuman(Node target)
    {
        if (target.Get<Human>() is not { } human)
            return false;
        currentMultipler = multipliers.human;
        var dies = human.DeadByDamage(kickDamage);
        human.ReplaceOnRagdoll(!dies, out var ragdoll, isDrowning: false);
        Hit(human);
        if (ragdoll.GetInChildren<Body>() is { } body)
            Push(body, currentMultipler);
        Sound(TypeOfSound.KickHumen);
        return true;
    }

    private bool KickPerson(Node target)
    {
        if (target.Get<BodyPartDamageReciever>() is not { RerouteEntity: HumanoidStatusNPC person })
            return false;
        person.BaseNPC.TurnOn(player);
        if (person.DeadByDamage(kickDamage))
            person.KilledByAbility = WeaponNameList.Ability;
        // The body carries what the kick leaves, or getting up would undo the kick.
        var left = person.Health.Current - kickDamage;
        if (person.Ragdollable && person.ReplaceOnRagdoll(left, out var ragdoll))
        {
            person.OnHit(DamageType.MeleeHit, player, kickDamage, hitPosition, player!.Node.Forward);
            if (ragdoll.Find(Human.HipsPath)?.Get<Body>() is { } hips)
                Push(hips, multipliers.human);
        }
        else
            Hit(person);
        Sound(TypeOfSound.KickHumen);
        return true;
    }

    private bool KickBody(Node target)
    {
        // The zone meets whichever part of a lying body comes first: a bone with a receiver of its own, or a bone or
        // a sensor without one.
        var hips = HipsAbove(target);
        var bone = target.Get<RagdollDamageReciever>();
        if ((bone?.RdStatus ?? LyingStatusBelow(hips)) is { } lying)
        {
            if (lying.wakeUper.CurrentState != RagdollState.Ragdolled)
                lying.wakeUper.SetRagdollWakeUpStatus(wakeUp: false);
            // The bones themselves take nothing; the body as a whole is finished off.
            lying.OnHit(DamageType.MeleeHit, player, FinishingBlow, hitPosition, player!.Node.Forward);
            Sound(TypeOfSound.KickHumen);
            isInKickState = false;
            // A bone that takes hits stays where it lies; struck anywhere else, the body is thrown by its hips.
            if (bone is null && hips?.Get<Body>() is { } thrown)
                Push(thrown, currentMultipler = multipliers.ragdoll);
            return true;
        }
        if (target.Get<Body>() is not { } own)
            return false;
        // A corpse is pushed by its hips, wherever it was struck.
        var pushed = own;
        if (hips?.Get<Body>() is { } corpse)
        {
            Sound(TypeOfSound.KickHumen);
            pushed = corpse;
        }
        Push(pushed, currentMultipler = multipliers.ragdoll);
        return true;
    }

    /// <summary>Only a body that may still get up carries a status, below its hips; a corpse has given it back.</summary>
    private static RagdollStatus? LyingStatusBelow(Node? hips) => hips?.GetInChildren<RagdollStatus>();

    private static Node? HipsAbove(Node part)
    {
        for (var node = part; node is not null; node = node.Parent)
            if (node.Name == HipsName)
                return node;
        return null;
    }

    private bool KickVehicle(Node target)
    {
        if (target.Parent?.GetInParents<Body>() is not { } body)
            return false;
        currentMultipler = multipliers.none;
        if (body.Node.Get<DrivableVehicle>() is { } vehicle)
        {
            if (vehicle is DrivableCar)
                vehicle.BrakeWheels(0);
            Sound(TypeOfSound.KickCar);
            currentMultipler = multipliers.car;
        }
        if (body.Node.Get<DrivableMotorcycle>() is { DummyDriver.HaveDriver: true } bike)
        {
            bike.MainRigidbody.Frozen = FrozenAxes.None;
            bike.DummyDriver!.DropRagdoll(player, bike.Node.Up, canWakeUp: false);
            currentMultipler = multipliers.motorcycle;
        }
        // Every vehicle hears this a second time.
        Sound(TypeOfSound.KickCar);
        Push(body, currentMultipler);
        return true;
    }

    private bool KickProp(Node target)
    {
        if (target.Get<PseudoDynamicObject>() is not { } prop)
            return false;
        prop.ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
        Sound(TypeOfSound.KickObj);
        Push(prop.PhysicsBody.ControlledBody, multipliers.PDO);
        return true;
    }
}
