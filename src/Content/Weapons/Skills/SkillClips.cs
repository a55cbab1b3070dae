using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Weapons.SkillPoses;

namespace Content.Weapons;

/// <summary>
/// The clips of the heroes' powers and of the bought kick. Keys are told in seconds, and each blow falls on the moment
/// its power's routine strikes: wound up before it, followed through after it, and back at ease by the end.
/// </summary>
public static partial class SkillClips
{
    /// <summary>The bought kick: a hop to chamber the knee and a push kick whose sole lands half a second in.</summary>
    public static readonly Clip SuperKick = Keyed(
        "SuperKick",
        1.15f,
        (0, Stand),
        (
            0.22f,
            OnGuard.Hips(y: -0.1f, z: -0.12f).Tilt(pitch: -2, yaw: 8).Foot(Right, 0.12f, 0.12f, y: 0.55f, heel: 30),
            Ease.Out
        ),
        (0.5f, FrontKick(Right, height: 1.05f).Hips(y: -0.06f, z: 0.08f), Ease.In),
        (0.64f, FrontKick(Right, height: 0.95f).Hips(y: -0.08f, z: 0.04f)),
        (0.86f, OnGuard.Hips(y: -0.1f, z: -0.04f).Foot(Right, 0.16f, 0.25f, y: 0.28f, heel: 20), Ease.InOut),
        (1.15f, Stand, Ease.InOut)
    );

    private static Clip Keyed(string name, float seconds, params KeyPose[] keys) =>
        Take.Keys([.. keys.Select(key => key with { Phase = key.Phase / seconds })]).Once(name, seconds);
}
