using static Content.Characters.Skeleton;

namespace Content.Clips;

/// <summary>
/// A way of going on two legs; the defaults are a brisk walk. Each foot is pinned to the ground while it bears, so the
/// root motion is true. The right foot is under the body at phase 0 in every gait, so that any two can be blended.
/// </summary>
public sealed record Gait
{
    /// <summary>In metres a second.</summary>
    public float Speed { get; init; } = 1.6f;

    /// <summary>For two steps.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>The share of the cycle that each foot is on the ground; below a half the figure runs.</summary>
    public float Contact { get; init; } = 0.58f;

    /// <summary>The way it goes, in degrees to the right of the way that the chest faces.</summary>
    public float Heading { get; init; }

    /// <summary>Degrees a second that the root is turned to the right by whoever steers it.</summary>
    public float Spin { get; init; }

    public float FeetApart { get; init; } = 0.22f;

    /// <summary>How far behind the hips the middle of a step lies.</summary>
    public float Trail { get; init; } = 0.02f;

    public float FootLift { get; init; } = 0.07f;

    /// <summary>How much further a foot flies out, behind and then ahead, while it is in the air.</summary>
    public float Fling { get; init; }

    /// <summary>Degrees that the toes are up as a foot lands, and that the heel is up as it leaves.</summary>
    public (float Landing, float Leaving) FootRoll { get; init; } = (20, 45);

    /// <summary>How far the hips are below their height at rest, on average.</summary>
    public float Sink { get; init; } = 0.038f;

    public float Bob { get; init; } = 0.025f;

    /// <summary>How far the hips move over the bearing foot.</summary>
    public float Sway { get; init; } = 0.022f;

    /// <summary>Degrees forward.</summary>
    public float Lean { get; init; } = 4;

    /// <summary>Degrees that the hips turn with the legs, and the shoulders against them.</summary>
    public float Twist { get; init; } = 8;

    /// <summary>Degrees forward: the middle of an arm's swing, and how far it goes to either side of that.</summary>
    public (float Middle, float Swing) Arms { get; init; } = (-2, 26);

    /// <inheritdoc cref="Arms"/>
    public (float Middle, float Swing) Elbows { get; init; } = (26, 14);

    public float ArmsOut { get; init; } = 15;

    public Take Take => new(PoseAt);

    private bool IsBackwards => MathF.Abs(Scalar.DeltaAngle(0, Heading)) > 100;

    /// <summary>The line along which the legs swing, in degrees to the right.</summary>
    private float Lane => Scalar.DeltaAngle(IsBackwards ? 180 : 0, Heading);

    private Vector3 Stride => Quaternion.Euler(0, Heading, 0).Forward * Speed * Seconds;

    public Clip Clip(string name) => Take.Looped(name, Seconds);

    private Pose PoseAt(float phase)
    {
        // 1 with the left leg ahead, and 1 with the weight on the right.
        var stride = Take.Wave(phase) * (IsBackwards ? -1 : 1);
        var weight = Take.Wave(phase, lag: -0.22f);
        // A walker vaults over the bearing leg, while a runner sinks into it.
        var rise = Take.Wave(phase, times: 2, lag: Contact > 0.5f ? -0.25f : 0.27f);
        var nod = Take.Wave(phase, times: 2, lag: Contact > 0.5f ? 0.35f : -0.1f);
        var (travelled, hipsYaw) = (Stride * phase, Lane * 0.62f);

        return Pose
            .Rest.Travelled(travelled.Z, travelled.X)
            .Hips(y: rise * Bob - Sink, x: weight * Sway, z: -Lean * 0.002f)
            .Tilt(Lean * 0.55f, hipsYaw + stride * Twist, lean: -weight * 3.5f)
            .Trunk(Lean * 0.45f + nod * Bob * 55, -hipsYaw - stride * Twist * 2.2f + Spin * 0.1f, lean: weight * 4.5f)
            .Gaze(2 + nod * 1.2f, Spin * 0.25f - stride * 1.5f)
            .Both((pose, side) => Step(SwingArm(pose, side, phase), side, phase, travelled));
    }

    private Pose SwingArm(Pose pose, Side side, float phase)
    {
        var sign = side.Sign * (IsBackwards ? -1 : 1);
        // Elbow and wrist each trail the joint above them.
        var (upper, lower, hand) = (
            sign * Take.Wave(phase),
            sign * Take.Wave(phase, lag: 0.07f),
            sign * Take.Wave(phase, lag: 0.2f)
        );
        return pose.Arm(
                side,
                Arms.Middle + upper * Arms.Swing,
                ArmsOut + upper * 2,
                Elbows.Middle + lower * Elbows.Swing,
                12 + upper * 10
            )
            .Wrist(side, cock: hand * 9)
            .Shrug(side, up: -4, forward: upper * Twist * 0.6f);
    }

    private Pose Step(Pose pose, Side side, float phase, Vector3 travelled)
    {
        var sinceLanding = Scalar.Repeat(phase + Contact / 2 + (side == Left ? 0.5f : 0), 1);
        var (ahead, lift, heel) =
            sinceLanding < Contact ? Bear(sinceLanding / Contact) : Swing((sinceLanding - Contact) / (1 - Contact));
        var spun = ahead * Spin * Seconds;
        var home =
            Quaternion.Euler(0, Lane + spun, 0) * new Vector3(side.Sign * FeetApart / 2, 0, IsBackwards ? 0 : -Trail);
        var at = travelled + home + Stride * ahead;
        return pose.Foot(side, at.X, at.Z, lift, heel, yaw: Lane * 0.8f + spun + side.Sign * 5);
    }

    /// <summary>Where a foot is: ahead in strides, up in metres, and its heel in degrees.</summary>
    private (float Ahead, float Lift, float Heel) Bear(float t)
    {
        var (first, last) = RollEnds;
        var heel = first * Ease.In.At(1 - t / 0.22f) + last * Ease.In.At((t - 0.45f) / 0.55f);
        return (Contact * (0.5f - t), 0, heel);
    }

    private (float Ahead, float Lift, float Heel) Swing(float t)
    {
        // The foot leaves and lands moving with the ground, but a fast leg has no reach to keep that up for long.
        var withGround = -MathF.Min(1 - Contact, Contact * 1.5f);
        var (first, last) = RollEnds;
        var way = KeyPath.Hermite(
            new(-Contact / 2, last, 0, 0),
            new(withGround, last * (Contact > 0.5f ? 2 : 5), 0, 0),
            new(Contact / 2, first, 0, 0),
            new(withGround, 0, 0, 0),
            t
        );
        // The heel kicks up early behind, and the foot comes in flat.
        var lift = FootLift * MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(t, IsBackwards ? 1 : 0.8f)));
        var fling = Fling > 0 ? Fling / Stride.Length() * Take.Wave(t) * Take.Wave(t, times: 0.5f) : 0;
        return (way.X - fling, lift + 0.001f, way.Y);
    }

    private (float First, float Last) RollEnds =>
        IsBackwards ? (FootRoll.Leaving * 0.6f, 0) : (-FootRoll.Landing, FootRoll.Leaving);
}
