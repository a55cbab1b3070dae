/*
 * TryHookThing stores the target in the shared RopeLine and starts the drag stage. IsDue tells
 * when that stage has outlasted dragDelay; Pull does not check this itself. Pull lets go of the
 * rope and gives the target a single kick of velocity, choosing the way by the components it
 * finds. YankVelocity works out the kick from the line's target as it stands at that moment, so
 * the target must stay set from hook to pull.
 */
using RopeShootState = Game.Character.AnimationController.RopeShootState;

namespace Game.Character;

/// <summary>Pulling a loose thing, a person or a vehicle towards the hero with the rope.</summary>
internal sealed class Yank(MotorState state, RopeLine line)
{
    /// <summary>A limp body is pulled by one of its bones, which has to take the rest along.</summary>
    private const float RagdollPull = 6;
    private const float VehiclePull = 1.5f;

    public float dragDelay = 0.5f;
    public float dragVerticalSpeedComponent = 5;

    private Vector3 movingTargetOffset;

    /// <summary>Whether the clip of the shot has gone on long enough for the pull.</summary>
    public bool IsDue => line.StageTime > dragDelay;

    /// <summary>In m/s. It is greatest at 50 m, and what is farther than about 99 m only hops.</summary>
    public static float YankSpeed(float distance) => MathF.Max(0, distance - 0.01f * distance * distance - 1);

    public bool TryHookThing(CastHit hit)
    {
        if (!line.DragLayerMask.Contains(hit.Node.Layer) || state.IsWallClimbing || state.IsGliding)
            return false;
        (line.Target, movingTargetOffset) = (hit, hit.Point - hit.Node.Position);
        line.Rope?.ShootMovingTarget(hit.Node, movingTargetOffset, line.ropeExpandTime, line.ropeStraighteningTime);
        line.BeginStage(RopeShootState.DragStarting, HeroParameters.ShootRopeDrag);
        return true;
    }

    public void Pull()
    {
        // The rope is given up before the target is checked, so its state returns to Default even
        // when the target is gone by the time of the pull.
        line.Rope?.Decrease();
        (state.RopeState, state.RopeIsActive) = (RopeShootState.Default, false);
        var thing = line.Target.Node;
        if (!thing.IsLive)
            return;
        // The first match wins. The search through the parents comes last because it accepts any
        // body above the thing that was hit.
        if (thing.Get<PseudoDynamicObject>() is { } prop)
            YankProp(prop);
        else if (thing.Get<Human>() is { } human)
            YankHuman(human);
        else if (thing.Get<HitEntity>()?.Whole is HumanoidStatusNPC person)
            YankPerson(person);
        else if (thing.Layer == Layers.SmallDynamic && thing.Get<Body>() is { } piece)
            YankLoose(piece);
        else if (thing.GetInParents<Body>() is { } whole)
            YankVehicle(whole);
    }

    private void YankProp(PseudoDynamicObject prop)
    {
        prop.ReplaceOnDynamic();
        // Unlike Push, this does not clear the speed first, and it kicks at the point of the hit,
        // which can set the prop spinning.
        prop.PhysicsBody.ControlledBody.AddForceAt(YankVelocity(1, 1), line.Target.Point, ForceKind.VelocityChange);
    }

    private void YankPerson(HumanoidStatusNPC person)
    {
        if (!person.Ragdollable)
            return;
        person.BaseNPC.TurnOn(state.Player);
        if (person.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll))
            Push(ragdoll.Require(Human.HipsPath).Require<Body>(), RagdollPull, RagdollPull);
    }

    private void YankVehicle(Body body)
    {
        body.Node.Get<DrivableCar>()?.BrakeWheels(0);
        body.Node.Get<DrivableMotorcycle>()?.DummyDriver?.DropRagdoll(state.Player, body.Node.Up, canWakeUp: false);
        Push(body, VehiclePull, lift: 1, movingTargetOffset);
    }

    private void YankHuman(Human human)
    {
        human.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll);
        if (ragdoll.GetInChildren<Body>() is { } body)
            Push(body, RagdollPull, RagdollPull);
    }

    /// <summary>A limb is pulled by the hips that it hangs on.</summary>
    private void YankLoose(Body piece)
    {
        var hips = piece.Node;
        // Stops at the hips, or at null for a piece with none above it, which is then pulled by
        // itself with no offset.
        while (hips is { Name: not Human.HipsName })
            hips = hips.Parent;
        hips?.GetInChildren<RagdollWakeUper>()?.SetRagdollWakeUpStatus(false);
        var body = hips?.Get<Body>() ?? piece;
        Push(body, RagdollPull, RagdollPull, body.Position - piece.Position);
    }

    private void Push(Body body, float pull, float lift, Vector3 offset = default)
    {
        // Earlier motion is cleared so that the kick alone sets the speed.
        body.Velocity = Vector3.Zero;
        body.AddForceAt(YankVelocity(pull, lift), body.Position + offset, ForceKind.VelocityChange);
    }

    /// <summary>
    /// At 50 m YankSpeed gives 50 - 25 - 1 = 24, so a vehicle gets 24 * 1.5 = 36 m/s along the rope
    /// and 5 m/s upwards.
    /// </summary>
    private Vector3 YankVelocity(float pull, float lift) =>
        Vector3.Up * dragVerticalSpeedComponent * lift - line.TargetDirection * YankSpeed(line.TargetDistance) * pull;
}
