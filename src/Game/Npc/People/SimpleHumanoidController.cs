/*
 * Walks a person to MovePoint by animation. OnFrame decides whether to walk, turns the body and
 * sets the Walk parameter, while OnRootMotion makes the clip's displacement the body's velocity.
 * Init takes the present position as the goal, so nobody walks until SetMovePoint gives another.
 * Between Init and DeInit a hit is passed on to the person's TurnOn.
 */
namespace Game.Npc;

/// <summary>Stands, or strolls to a point and waits for whatever is in the way. Any hit ends the calm.</summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    public bool DebugLog_SimpleHumanoidController;
    public float StoppingDistance = 1;
    public float RotateSpeed = 1;
    public required DummyNPCSensor ObstacleSensor;

    public Vector3 MovePoint { get; private set; }

    public bool IsMoving { get; private set; }

    protected bool HasArrived => Vector3.Distance(Node.Position, MovePoint) <= StoppingDistance;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        (MovePoint, IsMoving) = (controlledNPC.Node.Position, false);
        controlledNPC.StatusNpc.OnHitEvent.Add(BecomeSmartOnHit);
    }

    public override void DeInit()
    {
        CurrentControlledNpc?.StatusNpc.OnHitEvent.Remove(BecomeSmartOnHit);
        base.DeInit();
    }

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    public override void OnRootMotion(Animator animator)
    {
        // Dividing by the frame time makes a velocity of the step. The body keeps its own Y, so
        // the clip does not cancel a fall.
        if (CurrentControlledNpc?.NPCRigidbody is { IsKinematic: false } body)
            body.Velocity = (animator.RootDelta / Clock.Delta) with { Y = body.Velocity.Y };
    }

    protected override void OnFrame()
    {
        if (CurrentControlledNpc is not { } person)
            return;
        IsMoving = !HasArrived && ObstacleSensor.CanMove;
        LerpLookToPoint(person.Node, MovePoint);
        person.NPCAnimator.SetBool(PersonParameters.Walk, IsMoving);
    }

    private void LerpLookToPoint(Node person, Vector3 point)
    {
        var direction = (point - person.Position).Flat.Normalized;
        // Goes from 0 when facing the point, through 0.5 at a right angle, to 1 when facing away.
        // The share turned grows as this shrinks: at speed 1 and a frame of 0.02 s it is 0.04 at a
        // right angle.
        var remainingTurn = 0.5f - 0.5f * Vector3.Dot(direction, person.Forward);
        if (direction != Vector3.Zero && remainingTurn > 0)
            person.Forward = Vector3.MixOnArc(person.Forward, direction, RotateSpeed * Clock.Delta / remainingTurn);
    }

    private void BecomeSmartOnHit(HitEntity? disturber)
    {
        if (DebugLog_SimpleHumanoidController && GameManager.ShowDebugs)
            Log.Info($"{disturber}");
        CurrentControlledNpc?.TurnOn(disturber);
    }
}
