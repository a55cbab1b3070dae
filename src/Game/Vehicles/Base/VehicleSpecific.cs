namespace Game.Vehicles;

/// <summary>
/// What tells one model from another, on the root of its full body. That body is lent from the pool only while
/// somebody drives or a door is open; everybody else reads the template.
/// </summary>
public class VehicleSpecific : Component
{
    public VehicleList Name;

    /// <summary>What the player reads: on the offer to get in, in the log and in the shop.</summary>
    public string Title = "";

    /// <summary>What sort of vehicle it is, in the player's words, for a title that does not say so itself.</summary>
    public string Kind = "";

    /// <summary>Rigs posed as the seated driver, alive and dead.</summary>
    public Node Skeleton = null!;
    public Node SkeletonDead = null!;

    /// <summary>Where a city driver can be hit, from the hips.</summary>
    public Vector3 DriverStatusPosition;
    public Vector3 DriverStatusRotation;
    public Node? PlayerOnlySkeleton;
    public Node? PlayerOnlyDeadSkeleton;

    /// <summary>Where the hero can be hit, from the vehicle's origin.</summary>
    public Vector3 PlayerDriverStatusPosition;
    public Vector3 PlayerDriverStatusRotation;
    public float MaxLength = 3;
    public float MaxHeight = 2;
    public float MaxWidth = 2.5f;
    public bool HasRadio = true;

    /// <summary>Seconds that it takes to drag a driver out.</summary>
    public float forceGetOutAnimationLength = 3;

    // How the computer drives this model.
    public int PullForce = 300_000;
    public int EngineTorque = 10_000;
    public int RotateForce = 10_000;
    public float BrakeTorque = 50;
    public int SteerMaxAngle = 60;

    /// <summary>Lifts the quest arrow clear of the roof.</summary>
    public Vector3 ArrowPosOffset;

    public Node PlayerSkeleton => PlayerOnlySkeleton ?? Skeleton;

    [Kept(Because.Offered)]
    public Node PlayerDeadSkeleton => PlayerOnlyDeadSkeleton ?? SkeletonDead;

    public virtual void PaintLike(DrivableVehicle vehicle) { }
}
