using Content.Clips;
using static Content.Characters.Skeleton;

namespace Content.Weapons;

/// <summary>How one kind of gun is held, from which its clips follow.</summary>
/// <param name="Wrist">The right wrist while aiming.</param>
/// <param name="Support">From there to the left wrist, or null for a gun held in one hand.</param>
/// <param name="Twist">Degrees by which the shoulders are turned to the right.</param>
/// <param name="Recoil">How far a shot throws the hands back, in metres.</param>
/// <param name="Climb">Degrees by which a shot lifts the barrel.</param>
public sealed record GunStance(
    RangedWeaponType Kind,
    Vector3 Wrist,
    Vector3? Support,
    float Twist,
    float Recoil,
    float Climb
)
{
    /// <summary>From the wrist to the middle of the fist, in metres.</summary>
    public const float WristToHandle = 0.085f;

    private static readonly Vector3 Belt = new(-0.26f, 1.03f, 0.12f);

    /// <summary>How far the left hand works the action after a shot.</summary>
    public float Pump { get; init; }

    /// <summary>Where the left wrist is on a long gun, counted from its handle.</summary>
    public Vector3? ForeGrip => Support?.Z > 0 ? Support - Vector3.Forward * WristToHandle : null;

    /// <summary>Whether the gun is too long to dangle from one hand.</summary>
    public bool IsCarried => ForeGrip is not null;

    public Clip Aim() =>
        new Take(t => Holding(Wrist + Vector3.Up * 0.004f * Take.Wave(t), Vector3.Zero)).Looped($"Aim{Kind}", 2);

    /// <summary>Lasts a second, and is played at the gun's rate of fire.</summary>
    public Clip Shoot()
    {
        var steady = Holding(Wrist, Vector3.Zero);
        var thrown = Holding(Wrist + new Vector3(0, Climb * 0.003f, -Recoil), new(-Climb, 0, 0), rock: Recoil * 60);
        var pumped =
            Support is { } support && Pump > 0
                ? Holding(Wrist, new(-6, 0, 0), support - Vector3.Forward * Pump)
                : steady;
        return Take.Keys(
                (0, steady),
                (0.1f, thrown, Ease.Out),
                (0.6f, pumped, Ease.InOut),
                (0.8f, steady, Ease.InOut),
                (1, steady)
            )
            .Looped($"Shoot{Kind}", 1);
    }

    /// <summary>The gun is tipped up, and the left hand fetches a magazine from the belt and slaps it in.</summary>
    public Clip Reload()
    {
        var wrist = new Vector3(Wrist.X, MathF.Min(Wrist.Y, 1.25f), 0.28f);
        var tipped = Holding(wrist, new(-38, -25, -20)).Gaze(nod: 18);
        var well = wrist + new Vector3(-0.12f, -0.06f, 0.14f);
        return Take.Cycle(
                (0, tipped.Hand(Left, well)),
                (0.25f, tipped.Hand(Left, Belt)),
                (0.5f, tipped.Hand(Left, well + Vector3.Down * 0.14f)),
                (
                    0.62f,
                    Holding(wrist + Vector3.Up * 0.04f, new(-46, -25, -20))
                        .Gaze(nod: 18)
                        .Hand(Left, well + Vector3.Up * 0.04f)
                ),
                (0.82f, tipped.Hand(Left, wrist + new Vector3(-0.14f, 0.18f, 0.12f)))
            )
            .Looped($"Reload{Kind}", 1.2f);
    }

    /// <summary>Low across the body at the ready; a tube stays on the shoulder.</summary>
    public Clip Carry()
    {
        var (stance, wrist, angles) =
            Kind == RangedWeaponType.RocketLauncher
                ? (this with { Twist = 0, Support = null }, new Vector3(0.3f, 1.5f, 0.3f), new Vector3(-18, 0, 0))
                : (this with { Twist = 12 }, new(0.2f, 1.17f, 0.2f), new(14, -52, 0));
        return new Take(t => stance.Holding(wrist + Vector3.Up * 0.006f * Take.Wave(t), angles)).Looped(
            $"Carry{Kind}",
            2
        );
    }

    /// <param name="angles">How the gun is turned from straight ahead.</param>
    /// <param name="rock">Degrees by which the trunk is thrown back.</param>
    private Pose Holding(Vector3 wrist, Vector3 angles, Vector3? support = null, float rock = 0)
    {
        var gun = Quaternion.Euler(angles);
        var pose = Poses
            .Stand.Tilt()
            .Trunk(bend: 5 - rock, twist: Twist)
            .Gaze(nod: 3)
            .Shrug(Right, up: 3, forward: 10)
            .Hand(Right, wrist, elbow: new(1, -1, -0.4f), aim: gun.Forward, thumb: gun.Up);
        if ((support ?? Support) is not { } offset)
            return pose.Arm(Left, forward: -8, outward: 20, elbow: 35);
        return pose.Shrug(Left, up: 2, forward: 24)
            .Hand(Left, wrist + gun * offset, aim: gun * new Vector3(0.7f, 0.35f, 0.8f), thumb: gun.Up);
    }
}
