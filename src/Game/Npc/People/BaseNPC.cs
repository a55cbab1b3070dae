/*
 * Swaps pooled controllers in and out, and hands the animator's root motion and pose to whichever
 * is current. Init starts the quiet controller and DeInit gives the current one back. An alarm
 * from somebody who is no friend leads through TurnOn to the Smart controller. Meanwhile a slow
 * check on the physics step returns the whole person to the pool once they are out of the active
 * sectors or the player is in the metro.
 */
namespace Game.Npc;

/// <summary>The root of somebody in the street. What they do is decided by one pooled controller at a time.</summary>
public class BaseNPC : Component, IInitable, IRootMotionListener, IPoseListener
{
    private const float SectorCheckPeriod = 1;

    public required NPCControllerLink[] Controllers;

    /// <summary>The controller that they start with, and go back to after a fight.</summary>
    public NPCControllerType QuietControllerType;
    public required Body NPCRigidbody;
    public required Animator NPCAnimator;

    /// <summary>The visible model, which carries the collider and whose bones a ragdoll copies.</summary>
    public required Node RootModel;
    public required SpecificNPCLinks SpecificNpcLinks;
    public required BaseStatusNPC StatusNpc;
    public TalkingObject? NPCPhrases;
    public WaterSensor? WaterSensor;

    private readonly SlowUpdateProc slowUpdateProc;
    private float toCheckSectorTimer;

    public BaseNPC() => slowUpdateProc = new(LeaveIfOutOfRange, SectorCheckPeriod);

    public BaseControllerNPC? CurrentController { get; private set; }

    public NPCControllerType CurrentControllerType { get; private set; } = NPCControllerType.None;

    public virtual void Init()
    {
        ChangeController(QuietControllerType);
        // Refilled only here, which gives a person fresh from the pool a short time before the
        // first sector check.
        toCheckSectorTimer = SectorCheckPeriod;
    }

    public virtual void DeInit() => ReleaseController();

    public virtual void OnAlarm(HitEntity disturber)
    {
        if (!FactionsManager.Instance.AreFriends(disturber.Faction, StatusNpc.Faction))
            TurnOn(disturber);
    }

    /// <summary>Drops whatever they were doing to fight or flee from somebody, until things are quiet again.</summary>
    public void TurnOn(HitEntity? disturber)
    {
        if (Node.Get<Transformer>() is { transforming: true })
            return;
        // Somebody already fighting gets the same brain back, so the disturber is added to it
        // without a restart. A Smart link whose controller is of another class still takes over,
        // but is given no target.
        if (ChangeController(NPCControllerType.Smart) is not SmartHumanoidController brain)
            return;
        brain.AddPersonalTarget(disturber);
        brain.InitBackToDummyLogic();
    }

    public virtual BaseControllerNPC ChangeController(NPCControllerType type)
    {
        // Asking for the type already in use does not run Init again, so the controller keeps what
        // it was doing.
        if (CurrentControllerType == type && CurrentController is not null)
            return CurrentController;
        // The old controller goes before the new template is looked up, so when the type has no
        // link, the exception leaves the person with none.
        ReleaseController();
        var template =
            TemplateFor(type)
            ?? throw new InvalidOperationException($"Controller type '{type}' for NPC '{Node.Name}' not assigned!");
        CurrentController = PoolManager.Instance.GetFromPoolUnder<BaseControllerNPC>(template, Node);
        CurrentControllerType = type;
        // Both properties are set first, so whatever Init calls already sees the new controller on
        // this person.
        CurrentController.Init(this);
        return CurrentController;
    }

    public void TryTalk(PhraseType type) => NPCPhrases?.TalkPhraseOfType(type);

    void IRootMotionListener.OnRootMotion(Animator animator) => CurrentController?.OnRootMotion(animator);

    void IPoseListener.OnPosed(Animator animator) => CurrentController?.OnPosed(animator);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private Template? TemplateFor(NPCControllerType type)
    {
        foreach (var link in Controllers)
            if (link.ControllerType == type)
                return link.Controller;
        return null;
    }

    private void ReleaseController()
    {
        // DeInit comes before the return, so that the controller lets go of this person before the
        // pool can lend it to another.
        CurrentController?.DeInit();
        PoolManager.Instance.ReturnToPool(CurrentController);
        (CurrentController, CurrentControllerType) = (null, NPCControllerType.None);
    }

    private void LeaveIfOutOfRange()
    {
        // The timer runs down once and then stays at or below zero, so every later pass checks the
        // sector. With passes 1 second apart, the first takes it from 1 to 0 and the second is the
        // first to check.
        if (toCheckSectorTimer > 0)
            toCheckSectorTimer -= slowUpdateProc.DeltaTime;
        else if (
            !SectorManager.Instance.IsInActiveSector(Node.Position)
            || PlayerInteractionsManager.Instance.IsPlayerInMetro
        )
            PoolManager.Instance.ReturnToPool(this);
    }
}
