using Content.Clips;

namespace Content.Transforming;

/// <summary>The figure's part in a change of form: it spreads, dives onto all fours and draws itself in as a chassis.</summary>
public static class FoldClips
{
    public const float Seconds = 3.54f;

    /// <summary>The node above the bones, which swells and shrinks.</summary>
    public const string Figure = "Figure";

    /// <summary>The phase at which the body drops onto its wheels, with the thud of the sound.</summary>
    public const float Slam = 0.665f;

    /// <summary>At this size, a figure on all fours reaches from axle to axle.</summary>
    private const float Swollen = 1.5f;

    private static readonly Pose Spread = Poses
        .Stand.Feet(apart: 0.55f)
        .Hips(y: -0.06f)
        .Trunk(bend: -16)
        .Gaze(nod: -18)
        .Arms(forward: 0, outward: 88, elbow: 8);

    private static readonly Pose Flexed = Spread
        .Trunk(bend: 4)
        .Hips(y: -0.16f)
        .Gaze()
        .Arms(forward: 20, outward: 85, elbow: 105);

    private static readonly Pose Coiled = Spread
        .Hips(y: -0.42f, z: -0.12f)
        .Tilt(pitch: 38)
        .Trunk(bend: 12)
        .Gaze()
        .Arms(forward: -45, outward: 35, elbow: 30);

    private static readonly Pose Diving = Pose
        .Rest.Hips(y: 0.1f)
        .Tilt(pitch: 78)
        .Gaze(nod: 20)
        .Arms(forward: 140, outward: 30, elbow: 25)
        .Legs(forward: 8, knee: 45, outward: 12);

    private static readonly Pose OnAllFours = Pose
        .Rest.Hips(y: -0.42f, z: -0.05f)
        .Tilt(pitch: 88)
        .Gaze(nod: 15)
        .Hands(new(0.52f, 0.14f, 0.8f))
        .Legs(forward: 24, knee: 0, outward: 28, point: 0);

    private static readonly Pose Chassis = Pose
        .Rest.Hips(y: -0.5f)
        .Tilt(pitch: 90)
        .Head(nod: 45)
        .Arms(forward: 0, outward: 8, elbow: 5)
        .Legs(forward: 0, knee: 0, outward: 4, point: 60);

    public static readonly Clip Robot = Take.Keys(
            (0, Poses.Stand),
            (0.06f, Spread, Ease.Out),
            (0.1f, Spread),
            (0.14f, Flexed, Ease.Out),
            (0.22f, Coiled),
            (0.29f, Diving, Ease.Out),
            (0.35f, OnAllFours, Ease.In),
            (0.38f, OnAllFours.Hips(y: -0.5f, z: -0.05f), Ease.Out),
            (0.48f, OnAllFours),
            (0.6f, Chassis),
            (1, Chassis)
        )
        .Once("Fold", Seconds)
        .Scale(Figure, phase => new(ScaleAt(phase)))
        .Move(Figure, Ease.InOut, (0.56f, Vector3.Zero), (0.8f, Vector3.Up * 0.5f));

    public static float ScaleAt(float phase) =>
        float.Lerp(1, Swollen, Ease.InOut.Between(0.08f, 0.35f, phase))
        * float.Lerp(1, 0.05f, Ease.InOut.Between(0.56f, 0.8f, phase));

    /// <summary>How far a move that lasts from one phase to another has got.</summary>
    public static float Between(this Ease ease, float start, float end, float phase) =>
        ease.At(Scalar.Fraction(start, end, phase));
}
