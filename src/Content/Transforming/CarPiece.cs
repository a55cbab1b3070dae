using Content.Characters;

namespace Content.Transforming;

/// <summary>
/// A panel or a wheel in a change of form. It opens out of a bone of the robot, rides there, and then swings to its place
/// on the car. The numbers are the right side's.
/// </summary>
/// <param name="Bone">The bone that wears it, on either side.</param>
/// <param name="Worn">Its middle, from that bone's joint.</param>
/// <param name="Opens">The phase at which it appears.</param>
/// <param name="Locks">The phase at which it is in place.</param>
/// <param name="Swing">Euler degrees by which it is turned in the middle of its swing.</param>
internal sealed record CarPiece(
    string Name,
    Func<Skeleton.Side, string> Bone,
    Vector3 Worn,
    float Opens,
    float Locks,
    Vector3 Swing
)
{
    private const float OpeningPhases = 0.05f;
    private const float SwingPhases = 0.19f;

    /// <summary>The left piece of each pair follows the right one by so much.</summary>
    private const float Lag = 0.018f;

    /// <summary>Turns a piece so that it is level when the robot lies on its front.</summary>
    private static readonly Quaternion AlongTheBody = Quaternion.Euler(-90, 0, 0);

    /// <summary>Its size on the robot, as a share of its size on the car.</summary>
    public float WornScale { get; init; } = 0.27f;

    /// <summary>How far it bows out of the straight way.</summary>
    public Vector3 Bow { get; init; } = new(0.55f, 0.55f, 0);

    /// <summary>Adds one side's tracks to a clip.</summary>
    /// <param name="boneAt">Where a bone is at a phase.</param>
    /// <param name="placeAt">Where the piece belongs at a phase.</param>
    public Clip Animate(
        Clip clip,
        Skeleton.Side side,
        Func<string, float, (Vector3 Position, Quaternion Rotation)> boneAt,
        Func<float, Vector3> placeAt
    )
    {
        var (node, lag) = (Name + side.Suffix, side.Sign < 0 ? Lag : 0);
        var (mirror, mirrorTurn) = (new Vector3(side.Sign, 1, 1), new Vector3(1, side.Sign, side.Sign));
        return clip.Move(node, Position).Turn(node, Rotation).Scale(node, phase => new(Size(phase)));

        float Way(float phase) => Ease.InOut.Between(Locks - SwingPhases + lag, Locks + lag, phase);

        float Arc(float phase) => MathF.Sin(MathF.PI * Way(phase));

        Vector3 Position(float phase)
        {
            var (joint, turn) = boneAt(Bone(side), phase);
            var worn = joint + turn * (Worn * mirror * FoldClips.ScaleAt(phase));
            return Vector3.Lerp(worn, placeAt(phase), Way(phase)) + Bow * mirror * Arc(phase);
        }

        Quaternion Rotation(float phase) =>
            Quaternion.Euler(Swing * mirrorTurn * Arc(phase))
            * Quaternion.Slerp(boneAt(Bone(side), phase).Rotation * AlongTheBody, Quaternion.Identity, Way(phase));

        float Size(float phase)
        {
            var opened = Ease.OutBack.Between(Opens + lag, Opens + OpeningPhases + lag, phase);
            var worn = WornScale * FoldClips.ScaleAt(phase) * MathF.Max(opened, 0.01f);
            return float.Lerp(worn, 1, Ease.Out.At(Way(phase)));
        }
    }
}
