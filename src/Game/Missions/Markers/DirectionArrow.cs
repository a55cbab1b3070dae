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

    /// <summary>How much the sky's up counts against the camera's side when the arrow rolls, so that it never spins.</summary>
    private const float SteadyingUp = 0.3f;

    /// <summary>The cosine of the least angle between the way it points and the line to the camera: 35 degrees.</summary>
    private const float MostTowardsCamera = 0.82f;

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
        Node.Rotation = FacingTheCamera(target.Position - Node.Position, eye - Node.Position);
        look?.Enabled = Vector3.Distance(Node.Position, eye) > NearestToCamera;
        animValue = (animValue + AnimSpeed * Clock.Delta / Clock.Step) % MathF.Tau;
    }

    /// <summary>
    /// Points the way and rolls about it to turn the face to the camera: seen edge-on, as from the robot's shoulder
    /// while it points across the view, a flat arrowhead reads as a blade floating by. Where it points nearly at the
    /// camera or away from it, no roll would show the face: there it leans out of that line, and the sky's up steadies
    /// its roll rather than let it spin.
    /// </summary>
    private static Quaternion FacingTheCamera(Vector3 way, Vector3 toCamera)
    {
        var (along, eye) = (way.Normalized, toCamera.Normalized);
        var towards = Vector3.Dot(eye, along);
        if (MathF.Abs(towards) > MostTowardsCamera)
        {
            // Tipped down towards a camera that it points at, up away from one it points from: the way it points on
            // the screen stays, and the face shows.
            var sideways = along - eye * towards + Vector3.UnitY * (towards > 0 ? -SteadyingUp : SteadyingUp);
            var lean = MathF.Sqrt(1 - MostTowardsCamera * MostTowardsCamera);
            along = sideways.Normalized * lean + eye * (MathF.Sign(towards) * MostTowardsCamera);
        }
        var across = eye - along * Vector3.Dot(eye, along);
        return Quaternion.Looking(along, across + Vector3.UnitY * SteadyingUp);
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
