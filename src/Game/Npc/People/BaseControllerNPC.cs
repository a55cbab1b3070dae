namespace Game.Npc;

/// <summary>A way of behaving, lent from the pool to one person at a time.</summary>
public abstract class BaseControllerNPC : Component
{
    /// <summary>What the person's animator plays under this controller.</summary>
    public AnimationMachine? AnimatorWithController;

    public BaseNPC? CurrentControlledNpc { get; private set; }

    public bool IsInited => CurrentControlledNpc is not null;

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;
        if (AnimatorWithController is not null)
            controlledNPC.NPCAnimator.Machine = AnimatorWithController;
    }

    public virtual void DeInit() => CurrentControlledNpc = null;

    /// <summary>Moves the person as far as the feet have stepped.</summary>
    public abstract void OnRootMotion(Animator animator);

    /// <summary>A chance to adjust the pose that the animator has just written.</summary>
    public virtual void OnPosed(Animator animator) { }
}
