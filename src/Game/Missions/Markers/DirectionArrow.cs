namespace Game.Missions;

/// <summary>Hovers over the hero and nods towards the tracked quest's target. The quest service switches it on.</summary>
public sealed class DirectionArrow : Component
{
    /// <summary>How far it nods, in metres.</summary>
    private const float AmpValue = 0.3f;

    /// <summary>How quickly it follows a tumbling body, per second.</summary>
    private const float RagdollFollowRate = 5;

    /// <summary>Metres. A camera drawn in this close, by a wall or by looking down, would see nothing but the arrow.</summary>
    private const float NearestToCamera = 2.5f;

    public Vector3 Shift;

    /// <summary>Radians of the nod in each physics step.</summary>
    public float AnimSpeed = 0.4f;

    private float animValue;
    private Vector3 currShift;
    private MeshRenderer? look;

    public void RefreshShift(Vector3 offset) => currShift = offset + Shift;

    protected override void OnCreate() => look = Node.Get<MeshRenderer>();

    protected override void OnEnable() => RefreshShift(PlayerManager.Instance.Player.NPCShootVectorOffset);

    // In the frame rather than the step, or it would tremble against the smoothly drawn hero.
    protected override void OnLateFrame()
    {
        if (GameEventManager.Instance.MarkedQwest?.GetQwestTarget() is not { } target)
        {
            Node.Active = false;
            return;
        }
        Node.Position = PlaceOverHero(Node.Forward * (AmpValue * MathF.Cos(animValue)));
        var eye = CameraManager.Instance.MainCamera.Node.Position;
        // It rolls about the way it points to turn its face to the camera: seen edge-on, as from the robot's shoulder
        // while it points across the view, a flat arrowhead reads as a blade floating by.
        Node.Rotation = Quaternion.Looking(target.Position - Node.Position, eye - Node.Position);
        look?.Enabled = Vector3.Distance(Node.Position, eye) > NearestToCamera;
        animValue = (animValue + AnimSpeed * Clock.Delta / Clock.Step) % MathF.Tau;
    }

    private Vector3 PlaceOverHero(Vector3 nod)
    {
        var hub = PlayerInteractionsManager.Instance;
        if (hub.IsDrivingAVehicle() && hub.LastDrivableVehicle is { } vehicle)
            return vehicle.Node.ToWorldPoint(vehicle.VehicleSpecific.ArrowPosOffset) + nod;
        if (hub.Player.GetRagdollHips() is { } hips)
            return Vector3.Mix(Node.Position, hips.Position + Shift + nod, RagdollFollowRate * Clock.Delta);
        return hub.Player.Node.Position + currShift + nod;
    }
}
