namespace Platform.Scenes;

// The world pose is worked out when it is read and kept until the node or an ancestor moves.
// Scales multiply axis by axis, so a turned child of an unevenly scaled parent is never sheared.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) world;
    private bool isWorldStale = true;
    private INodeWatcher[] watchers = [];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WorldPose.Rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Scale => WorldPose.Scale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Setting it removes any roll; a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation.Forward;
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.Looking(value);
        }
    }

    public Vector3 Right => Rotation.Right;

    public Vector3 Up => Rotation.Up;

    /// <summary>Takes points from this node's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            ref readonly var pose = ref WorldPose;
            var matrix = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
            matrix.Translation = pose.Position;
            return matrix;
        }
    }

    private ref readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get
        {
            if (isWorldStale)
            {
                world = Parent is { } parent
                    ? (parent.ToWorldPoint(localPosition), parent.Rotation * localRotation, parent.Scale * localScale)
                    : (localPosition, localRotation, localScale);
                isWorldStale = false;
            }
            return ref world;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>A pose that is not a number is logged and refused, so that it cannot spread.</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (!position.IsNumber || !float.IsFinite(rotation.LengthSquared()))
        {
            Log.Error($"{Path} was given a pose that is not a number: {position}, {rotation}.");
            return;
        }
        (localPosition, localRotation) = (position, rotation);
        InvalidatePose();
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Turn(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    /// <summary>Swings the node about an axis through a point of the world.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 ToWorldPoint(Vector3 local)
    {
        ref readonly var pose = ref WorldPose;
        return pose.Position + pose.Rotation * (local * pose.Scale);
    }

    public Vector3 ToLocalPoint(Vector3 point) => Divide(ToLocalDirection(point - Position), Scale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 direction) => Rotation.Inverted * direction;

    internal void Watch(INodeWatcher watcher) => watchers = [.. watchers, watcher];

    internal void Unwatch(INodeWatcher watcher) => watchers = [.. watchers.Where(other => other != watcher)];

    private void InvalidatePose()
    {
        if (isWorldStale)
            return;
        isWorldStale = true;
        foreach (var watcher in watchers)
            watcher.OnMoved();
        foreach (var child in children)
            child.InvalidatePose();
    }

    /// <summary>Undoes a scale; an axis that was flattened to nothing is left as it is.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}
