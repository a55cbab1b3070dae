using static Content.Characters.Skeleton;

namespace Content.Clips;

/// <summary>A pose for every phase from 0 to 1, from which clips are baked.</summary>
/// <example><code>
/// Take.Keys((0, Poses.Stand), (0.3f, windUp), (0.45f, blow, Ease.In), (1, Poses.Stand)).Once("Jab", 0.5f)
/// </code></example>
public sealed class Take(Func<float, Pose> poseAt)
{
    /// <summary>Left for right.</summary>
    public Take Mirrored => Each((pose, _) => pose.Mirrored);

    public Take Reversed => new(phase => poseAt(1 - phase));

    public static Take Keys(params KeyPose[] keys) => new(new KeyPath(keys).At);

    /// <summary>Keys from phase 0 to short of 1, which flow round into the first again.</summary>
    public static Take Cycle(params KeyPose[] keys) =>
        Keys([
            .. Enumerable.Range(-1, 3).SelectMany(loop => keys.Select(key => key with { Phase = key.Phase + loop })),
        ]);

    public static Take Still(Pose pose) => new(_ => pose);

    /// <summary>A sine that goes through <paramref name="times"/> periods in a clip, <paramref name="lag"/> periods late.</summary>
    public static float Wave(float phase, float times = 1, float lag = 0) =>
        MathF.Sin((phase * times - lag) * MathF.Tau);

    public Pose At(float phase) => poseAt(phase);

    /// <summary>Changes the pose at every phase.</summary>
    public Take Each(Func<Pose, float, Pose> change) => new(phase => change(poseAt(phase), phase));

    public Clip Once(string name, float seconds) => Bake(new(name, seconds) { LegLength = LegLength });

    public Clip Looped(string name, float seconds) => Bake(new(name, seconds) { LegLength = LegLength, Loops = true });

    /// <summary>A loop that <see cref="Clip.KeepsOwnPace"/> when it is blended with steps.</summary>
    public Clip Idling(string name, float seconds) =>
        Bake(
            new(name, seconds)
            {
                LegLength = LegLength,
                Loops = true,
                KeepsOwnPace = true,
            }
        );

    private static float LegLength => Limb.LegOf(Left).Length;

    private Clip Bake(Clip clip)
    {
        var steps = clip.Steps;
        var postures = Enumerable
            .Range(0, steps + 1)
            .Select(step => new Posture(poseAt((float)step / steps)))
            .ToArray();
        clip = clip.Move(Hips, phase => PostureAt(phase).HipsPosition);
        foreach (var bone in postures[0].Turns.Keys)
            clip = clip.Turn(bone, phase => PostureAt(phase).Turns[bone]);
        return postures.Any(posture => posture.Travel != Vector3.Zero)
            ? clip.Travel(phase => PostureAt(phase).Travel)
            : clip;

        Posture PostureAt(float phase) => postures[Scalar.RoundToInt(phase * steps)];
    }
}
