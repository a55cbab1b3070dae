namespace Game.Npc;

/// <summary>Keeps a drowned body bobbing at the surface for as long as the player can see it.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>Newtons for each metre under the surface.</summary>
    private const float Buoyancy = 1100;

    /// <summary>The fastest that it drifts along either axis, in m/s.</summary>
    private const float ClampVelocity = 0.5f;

    /// <summary>The limbs rise by this many m/s for each metre under, so that the body lies flat instead of hanging.</summary>
    private const float LimbRise = 4;

    private List<Body> limbs = [];
    private Body? hips;
    private float waterHight;

    /// <summary>Has a ragdoll float until a pooled object, itself or one that belongs to it, goes back.</summary>
    public static void Float(Node carrier, Node hips, float waterHeight, Node untilReturnOf)
    {
        var floating = carrier.GetOrAdd<RagdollDrowning>();
        floating.Init(hips, waterHeight);
        PoolManager.Instance.AddBeforeReturnEvent(untilReturnOf, _ => floating.DestroyNow());
    }

    public void Init(Node hipsBone, float hight)
    {
        waterHight = hight;
        hips = hipsBone.Require<Body>();
        hips.Velocity = Vector3.Zero;
        limbs = hipsBone.GetAllInChildren<Body>();
        limbs.Remove(hips);
    }

    protected override void OnPhysicsStep()
    {
        if (hips is null)
            return;
        if (!PlayerManager.Instance.OnPlayerSignline(Node))
        {
            PoolManager.Instance.ReturnToPool(Node);
            return;
        }
        var position = hips.Node.Position;
        var drift = Vector3.Clamp(hips.Velocity, new(-ClampVelocity), new(ClampVelocity));
        hips.AddForce(Vector3.Up * Buoyancy * (waterHight - position.Y));
        hips.Velocity = drift with { Y = hips.Velocity.Y };
        hips.AngularVelocity = hips.AngularVelocity.Flat;
        hips.Node.Position = position with { Y = Scalar.Mix(position.Y, waterHight, Clock.Delta) };
        foreach (var limb in limbs)
            if (waterHight - limb.Position.Y is > 0 and var depth)
                limb.Velocity = (limb.Velocity.Flat + Vector3.Up * depth * LimbRise).ClampLength(LimbRise);
    }

    protected override void OnDisable() => hips = null;
}
