namespace Game.Core;

/// <summary>Keeps a jointed body from being flung away from the one it hangs on.</summary>
[Kept(Because.Offered, "For jointed bodies that are flung apart; the ragdolls' own joints hold without it")]
public sealed class RigidBodySlowDown : Component
{
    private const float LongestStretch = 1.5f;

    public required Body MainRigidbody;

    /// <summary>The most by which its velocity may differ from the main body's, in metres a second.</summary>
    public float MaxSpeed = 3;

    private Body rigidbody = null!;
    private Node parrantTransform = null!;
    private float StartDistanceToParant;

    private Vector3 FromParent => Node.Position - parrantTransform.Position;

    protected override void OnStart()
    {
        rigidbody = Node.Require<Body>();
        parrantTransform = Node.Parent!;
        StartDistanceToParant = FromParent.Length();
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(rigidbody.Velocity, MainRigidbody.Velocity) > MaxSpeed)
            rigidbody.Velocity = MainRigidbody.Velocity;
        if (FromParent.Length() <= StartDistanceToParant * LongestStretch)
            return;
        rigidbody.Sleep();
        Node.Position = parrantTransform.Position + FromParent.Normalized * StartDistanceToParant;
        rigidbody.WakeUp();
    }
}
