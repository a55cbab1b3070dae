using RopeShootState = Game.Character.AnimationController.RopeShootState;

namespace Game.Character;

/// <summary>
/// The rope itself, what it has taken hold of and its cool-down: what a shot, a flight to a wall and a yank share.
/// </summary>
internal sealed class RopeLine(MotorState state)
{
    public Rope? Rope;
    public LayerMask WallsLayerMask;
    public LayerMask DoNotShootThroughThisLayerMask;
    public LayerMask DragLayerMask;
    public float ropeExpandTime = 0.2f;
    public float ropeStraighteningTime = 0.2f;
    public float cooldownTime = 1;
    public float StaminaCost;

    /// <summary>Where the rope has taken hold; a flight or a yank may move its point.</summary>
    public CastHit Target;

    private float stageStartTime;

    /// <summary>When the latest shot left, or would have.</summary>
    public float CooldownStartTime = float.NegativeInfinity;

    public bool IsReady => Clock.Time - CooldownStartTime > cooldownTime;

    public Vector3 TargetDirection => (Target.Point - state.Body.Position).Normalized;

    public float TargetDistance => Vector3.Distance(Target.Point, state.Body.Position);

    /// <summary>Seconds since the latest stage began.</summary>
    public float StageTime => Clock.Time - stageStartTime;

    /// <summary>Pays for a hold and starts the clip of the stage that it leads to.</summary>
    public void BeginStage(RopeShootState stage, string trigger)
    {
        (state.RopeState, state.RopeIsActive, stageStartTime) = (stage, true, Clock.Time);
        state.Player.stats.stamina.SetAmount(-StaminaCost);
        state.Animator.SetTrigger(trigger);
    }

    public void Stow()
    {
        (state.RopeState, state.RopeIsActive) = (RopeShootState.Default, false);
        Rope?.Disable();
    }
}
