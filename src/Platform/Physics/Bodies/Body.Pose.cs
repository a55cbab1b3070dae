namespace Platform.Physics;

// A dynamic body keeps its true pose here. Its node has that pose during steps, and between them one that lags by
// part of a step, so that motion looks smooth. Any other change to the node is a script's, and the body takes it over.
public sealed partial class Body
{
    /// <summary>Changes below these come from rounding, as when a node is given another parent.</summary>
    private const float PositionNoise = 0.0005f;
    private const float RotationNoise = 2e-6f;

    /// <summary>A script that moves a body further than this in one step teleports it.</summary>
    private const float LongestGlide = 1.5f;

    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) placed;
    private (Vector3 Position, Quaternion Rotation) readBack;
    private float lagSeconds;

    /// <summary>The true position, which between steps is a little ahead of the node's. Setting either moves both.</summary>
    public Vector3 Position
    {
        get => TakeScriptWrites() ? position : Node.Position;
        set => Node.Position = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => TakeScriptWrites() ? rotation : Node.Rotation;
        set => Node.Rotation = value;
    }

    /// <summary>Makes whatever a script did to the node true. False if the body has no pose but its node's.</summary>
    internal bool TakeScriptWrites()
    {
        if (!IsDynamic)
            return false;
        if (Vector3.DistanceSquared(Node.Position, readBack.Position) > PositionNoise * PositionNoise)
            TakePosition(Node.Position);
        if ((Node.Rotation - readBack.Rotation).LengthSquared() > RotationNoise * RotationNoise)
            TakeRotation(Node.Rotation);
        return true;
    }

    /// <summary>Gives the node the true pose, which the coming step starts from.</summary>
    internal void BeginStep()
    {
        previous = (position, rotation);
        ShowTruePose();
    }

    internal void ShowTruePose()
    {
        lagSeconds = 0;
        Place(position, rotation);
    }

    internal void ShowBetweenSteps(float fraction)
    {
        lagSeconds = (1 - fraction) * Clock.Step;
        Place(
            previous.Position == position ? position : Vector3.Lerp(previous.Position, position, fraction),
            previous.Rotation == rotation ? rotation : Quaternion.Lerp(previous.Rotation, rotation, fraction)
        );
    }

    private void JumpToNode()
    {
        (position, rotation) = previous = placed = readBack = (Node.Position, Node.Rotation);
        lagSeconds = 0;
        NotePoseWritten();
    }

    private void TakePosition(Vector3 written)
    {
        if (!Clock.IsInPhysicsStep || Vector3.Distance(written, position) > LongestGlide)
            previous.Position = written;
        position = placed.Position = readBack.Position = written;
        NotePoseWritten();
    }

    private void TakeRotation(Quaternion written)
    {
        // A rider's lean is written every frame on top of the lagging pose. Without catching up, each write would
        // undo part of the latest step's turn.
        rotation = Spun(written, lagSeconds);
        if (!Clock.IsInPhysicsStep)
            previous.Rotation = lagSeconds > 0 ? Spun(rotation, -Clock.Step) : written;
        placed.Rotation = readBack.Rotation = written;
        NotePoseWritten();
    }

    private void NotePoseWritten()
    {
        isPoseWritten = true;
        WakeUp();
    }

    private Quaternion Spun(Quaternion from, float seconds)
    {
        var degrees = angularVelocity.Length() * seconds * Scalar.RadiansToDegrees;
        return degrees == 0 ? from : Quaternion.Normalize(Quaternion.Around(angularVelocity, degrees) * from);
    }

    private void Place(Vector3 at, Quaternion turn)
    {
        // A resting body must still be put back if a body above it has just carried its node off.
        if (placed == (at, turn) && readBack == (Node.Position, Node.Rotation))
            return;
        Node.SetPose(at, turn);
        placed = (at, turn);
        readBack = (Node.Position, Node.Rotation);
    }
}
