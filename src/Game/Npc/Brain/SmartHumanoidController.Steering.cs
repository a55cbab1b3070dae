/*
 * Turns the standing decisions in moveToDestination, moveSpeed and attackEnemy into one movement
 * command a frame. ProceedMove runs straight after ProceedAttack, so a strafeTimer set there
 * already counts in the same frame. It takes its direction from SteerOnward or FaceTheEnemy, lets
 * a sidestep override it, and passes the result to the animation controller. Sensor flags gather
 * through ReportBlocked between two moves and are used up by the next one.
 */
namespace Game.Npc;

// Each frame's direction: along the path or away from the threat, and round whatever the three sensors feel.
public sealed partial class SmartHumanoidController
{
    /// <summary>How far above the ground they look.</summary>
    private const float TargetHeightOffset = 1.4f;

    /// <summary>How quickly the speed follows what is wanted.</summary>
    private const float LerpMult = 2;

    /// <summary>Seconds for which a direction round an obstacle is kept.</summary>
    private const float EvadeTime = 1;
    private const float RunOutEvadeTime = 5;

    /// <summary>Too slow to take a step, but enough to turn.</summary>
    private const float TurningSpeed = 0.01f;

    private readonly InputFilter velocityFilter = new(10, 1);
    private readonly bool[] blocked = new bool[3];
    private Vector3 stashedMoveVector;
    private float evadeTimer;
    private float smoothedSpeed;

    public void ReportBlocked(HumanoidSensorType side) => blocked[(int)side] = true;

    private void ProceedMove(AttackState attackState)
    {
        var (move, lookPoint) = moveToDestination ? SteerOnward() : FaceTheEnemy();
        var isSidestepping = strafeTimer > 0;
        if (isSidestepping)
        {
            strafeTimer -= Clock.Delta;
            // The body keeps pointing at the enemy; the step aside comes only from the x of 1 in
            // inputMove, while the forward part fades towards 0.
            move = (enemyTargetPosition - Position).Normalized;
        }
        smoothedSpeed = Scalar.Mix(smoothedSpeed, isSidestepping ? 0 : moveSpeed, LerpMult * Clock.Delta);

        var inputMove = new Vector2(isSidestepping ? 1 : 0, smoothedSpeed);
        AnimationController.Move(
            new(move * moveSpeed, inputMove, lookPoint + Vector3.Up * TargetHeightOffset, attackState)
        );
        // A flag counts for one move only, so a sensor that still touches something has to report
        // again. Without this the person would go on evading an obstacle already passed.
        Array.Clear(blocked);
    }

    private (Vector3 Move, Vector3 LookPoint) SteerOnward()
    {
        Vector3 move;
        if (CurrentActionState == ActionState.RunOut && enemyTarget is not null)
            move = AvoidObstacles(SmoothVelocityVector(Position - enemyTarget.Node.Position), RunOutEvadeTime);
        else if (NavAgent.HasPath)
        {
            move = SmoothVelocityVector((NavAgent.SteeringTarget - Position).Normalized);
            // With attackEnemy set the path is followed as it is, and a running evadeTimer is
            // neither applied nor counted down.
            if (!attackEnemy)
                move = AvoidObstacles(move, EvadeTime);
        }
        else
            return (Vector3.Zero, Position + person.Node.Forward);
        return (move, Position + move);
    }

    private (Vector3 Move, Vector3 LookPoint) FaceTheEnemy()
    {
        // This overwrites the shared field, so the low speed stays until a later decision sets
        // another.
        moveSpeed = TurningSpeed;
        return enemyTarget is null
            ? (Vector3.Zero, Position + person.Node.Forward)
            : ((enemyTargetPosition - Position).Normalized, enemyTargetPosition);
    }

    private Vector3 SmoothVelocityVector(Vector3 direction)
    {
        velocityFilter.AddSample(direction.XZ);
        return velocityFilter.GetValue().AtHeight(0).Normalized;
    }

    private Vector3 AvoidObstacles(Vector3 move, float evadeTime)
    {
        // While the timer runs, the stored direction replaces the wanted one. If the front is
        // still blocked, the turn below is added to that stored direction, which bends further
        // round, and the timer starts again.
        if (evadeTimer > 0)
        {
            move = stashedMoveVector;
            evadeTimer -= Clock.Delta;
        }
        if (!blocked[(int)HumanoidSensorType.Front])
            return move;
        // Left is chosen only if the right is blocked and the left is free; otherwise it is right,
        // even with both sides blocked. Moving along (0, 0, 1) with Right at (1, 0, 0), going left
        // gives (-1, 0, 1), normalized to about (-0.71, 0, 0.71).
        var goesLeft = blocked[(int)HumanoidSensorType.Right] && !blocked[(int)HumanoidSensorType.Left];
        evadeTimer = evadeTime;
        return stashedMoveVector = (goesLeft ? move - person.Node.Right : move + person.Node.Right).Normalized;
    }

    private void ForgetSteering()
    {
        (evadeTimer, strafeTimer, smoothedSpeed) = (0, 0, 0);
        (previousAim, lastAimTime) = (false, float.NegativeInfinity);
        velocityFilter.Reset(Vector2.Zero);
    }
}
