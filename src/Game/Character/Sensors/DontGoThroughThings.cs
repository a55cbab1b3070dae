/*
 * Each physics step casts a ray from the hero's last remembered point to his present one, both
 * raised by Offset. A solid hit puts him back in front of it and caps his speed, while a trigger's
 * listeners are only told that he entered. Position and speed are then remembered for the next
 * step.
 */
namespace Game.Character;

/// <summary>Puts an airborne hero back in front of whatever he has passed through since the last step.</summary>
public sealed class DontGoThroughThings : Component
{
    private const float SpeedAfterHit = 5;

    /// <summary>A body that has gone this many metres further than its speed explains was put there on purpose.</summary>
    private const float TeleportMargin = 0.1f;

    private static readonly Vector3 Offset = Vector3.Up;

    public LayerMask layerMask = LayerMask.All;
    public float skinWidth = 0.1f;

    private Body body = null!;
    private Collider collider = null!;
    private AnimationController controller = null!;
    private float partialExtent;
    private Vector3 previousPosition;
    private float previousSpeed;

    public void SetPrevPostion(Vector3 newPosition) => previousPosition = newPosition;

    public void SetPrevPostion() => SetPrevPostion(Node.Position + Offset);

    protected override void OnCreate()
    {
        (body, collider) = (Node.Require<Body>(), Node.Require<Collider>());
        controller = Node.Require<AnimationController>();
        var extents = collider.Bounds.Extents;
        // The smallest half-size less the skin: 0.3 with a skin of 0.1 gives 0.27.
        partialExtent = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)) * (1 - skinWidth);
    }

    protected override void OnEnable() => SetPrevPostion();

    protected override void OnPhysicsStep()
    {
        var movement = body.Position + Offset - previousPosition;
        // A collision may already have slowed the body, so the faster of the two speeds counts: 20
        // m/s over a 0.02 s step allows 0.5 m.
        var furthest = MathF.Max(previousSpeed, body.Velocity.Length()) * Clock.Step + TeleportMargin;
        if (!controller.AnimOnGround && !body.IsKinematic && movement.Length() < furthest)
            Sweep(movement);
        // Runs even when the sweep was skipped, so that a teleport is not swept one step later.
        SetPrevPostion();
        previousSpeed = body.Velocity.Length();
    }

    private void Sweep(Vector3 movement)
    {
        if (
            !Cast.Ray(new Ray(previousPosition, movement), movement.Length(), layerMask, out var hit)
            || hit.Node.IsUnder(Node)
        )
            return;
        if (hit.Collider.IsTrigger)
        {
            foreach (var component in hit.Node.Components)
                (component as ITriggerListener)?.OnTriggerEnter(collider);
            return;
        }
        body.Position = hit.Point - movement.Normalized * partialExtent - Offset;
        body.Velocity = body.Velocity.ClampLength(SpeedAfterHit);
    }
}
