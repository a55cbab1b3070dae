/*
 * Describes four large fixtures as data: joints, scale, muzzles, a looping gait and an attack. A
 * Fixture runs its model method only when its mesh is first read, while a FixtureClips built on it
 * samples the gait and attack stances to bake the animation. Gaits take a phase from 0 to 1, and
 * their waves run whole cycles over it, so that the end of a walk meets its start. Three of the
 * four share one attack timing, long enough for the laugh in FixtureClips; Cloudburst has a
 * shorter one of its own.
 */
using static Content.Clips.Take;
using static Content.Waves.Stance;

namespace Content.Waves;

/// <summary>The four giants. Their blasts cannot be dodged altogether, so they take time to gloat over each.</summary>
public static partial class BossFixtures
{
    /// <summary>
    /// Length of the whole attack clip, not of the blast. The blow lands at 1.5 + 0.14 = 1.64 s, so
    /// the laugh, 3.5 to 7.5 s after it, fills 5.14 to 9.14 s and ends well before the clip loops.
    /// </summary>
    private const float BlastSeconds = 12;
    /// <summary>
    /// Becomes WindUpSeconds, so a longer warning also delays the blow and the laugh by as much.
    /// </summary>
    private const float WarningSeconds = 1.5f;

    /// <summary>
    /// In the model's own metres, before Scale.
    /// </summary>
    private static readonly Vector3 ThroneCannon = new(0.68f, 1.5f, 0.35f);
    private static readonly Vector3 HydrantNozzle = new(0.72f, 1.15f, 0.75f);

    /// <summary>The king of the toilets, who parades with a brush for a sceptre and a cannon on each shoulder.</summary>
    public static readonly Fixture Throne = new(
        new(Hips: new(0, 0.6f, 0), Brow: new(0, 1.74f, -0.26f))
        {
            Hinge = new(0, 1.1f, -0.22f),
            Wrist = new(0.9f, 0.85f, 0.2f),
        },
        ModelThrone
    )
    {
        // Scale also shortens the steps, since the feet are animated in model units: one gait
        // cycle covers 3 / 2.5 * 1.15 = 1.38 of them.
        Scale = 2.5f,
        Bulk = (0.65f, 2.4f),
        Muzzles = Pair(ThroneCannon),
        Gait = new(
            1.15f,
            t =>
                new(
                    Shift: new(0.05f * Wave(t), 0.04f * Wave(t, 2, 0.3f), 0),
                    Tilt: new(-5, 8 * Wave(t, lag: 0.25f), -5 * Wave(t)),
                    Hand: new(0, 0.14f * Wave(t, 2), 0.1f),
                    OffHand: new(0, 0, -0.25f * Wave(t, lag: 0.25f))
                )
        ),
        Attack = new(
            BlastSeconds,
            WarningSeconds,
            WindUp: new(Tilt: Pitch(-16), Stretch: 0.1f, Stare: 0.5f, Jaw: Pitch(-38), Hand: new(0.1f, 1, -0.1f)),
            Blow: new(
                Shift: new(0, -0.08f, -0.15f),
                Tilt: Pitch(12),
                Stretch: -0.1f,
                Stare: -0.5f,
                Jaw: Pitch(19),
                Hand: new(0, 0.35f, 0.6f),
                Wrist: Pitch(70)
            )
        ),
    };

    /// <summary>A washing machine that judders along on its spin cycle, and fires out of its drum.</summary>
    public static readonly Fixture Washer = new(
        new(Hips: new(0, 0.5f, 0), Brow: new(0, 1.78f, 0.55f))
        {
            Hinge = new(-0.46f, 1.02f, 0.6f),
            Hub = new(0, 1.02f, 0.56f),
            Wrist = new(1.05f, 0.7f, 0.25f),
        },
        ModelWasher
    )
    {
        // The muzzle sits on the axis of the drum, at the Hub's height of 1.02 and just in front
        // of it. Spin has length 1, one turn a second, so the 0.9 s walk is rounded to one whole
        // turn. In the attack the door yaws about Hinge, a crack of 25 degrees as a warning and
        // 110 at the blow.
        Scale = 2.4f,
        Bulk = (0.75f, 2.2f),
        Muzzles = [new(0, 1.02f, 0.65f)],
        Spin = Vector3.Forward,
        Gait = new(
            0.9f,
            t =>
                new(
                    Shift: new(0.015f * Wave(t, 9), 0.05f * Wave(t, 2, 0.3f), 0),
                    Tilt: new(0, 16 * Wave(t, lag: 0.25f), 7 * Wave(t) + Wave(t, 8)),
                    Hand: new(0, 0.15f * Wave(t), 0),
                    OffHand: new(0, -0.15f * Wave(t), 0)
                )
        ),
        Attack = new(
            BlastSeconds,
            WarningSeconds,
            WindUp: new(
                Stretch: -0.16f,
                Stare: 0.6f,
                Jaw: new(0, -25, 0),
                Hand: new(0, 1.3f, 0),
                OffHand: new(0, 1.3f, 0)
            ),
            Blow: new(
                Shift: new(0, 0.1f, -0.25f),
                Tilt: Pitch(8),
                Stretch: 0.1f,
                Stare: -0.5f,
                Jaw: new(0, -110, 0),
                Hand: new(0.2f, -0.3f, 0.3f),
                OffHand: new(-0.2f, -0.3f, 0.3f)
            )
        ),
    };

    /// <summary>A hydrant that scuttles on four mains, and blows its top when its two nozzles fire.</summary>
    public static readonly Fixture Hydrant = new(
        new(Hips: new(0, 0.6f, 0), Brow: new(0, 1.56f, 0.38f)) { Hinge = new(0, 1.75f, -0.5f) },
        ModelHydrant
    )
    {
        // The wind-up leaves Jaw at zero, so the top stays shut until the strike throws it back 60
        // degrees.
        Scale = 2.6f,
        Bulk = (0.65f, 2.4f),
        Muzzles = Pair(HydrantNozzle),
        Gait = new(
            0.7f,
            t => new(Shift: new(0, 0.03f * Wave(t, 2), 0), Tilt: new(4, 5 * Wave(t), 2 * Wave(t, lag: 0.25f)))
        ),
        Attack = new(
            BlastSeconds,
            WarningSeconds,
            WindUp: new(Shift: new(0, -0.3f, 0), Tilt: Pitch(-10), Stretch: -0.2f, Stare: 0.6f),
            Blow: new(Shift: new(0, 0.2f, -0.2f), Tilt: Pitch(10), Stretch: 0.15f, Stare: -0.5f, Jaw: Pitch(-60))
        ),
    };

    /// <summary>A shower head that flies on an extractor fan, with a rack of plungers for rockets.</summary>
    public static readonly Fixture Cloudburst = new(
        new(Hips: new(0, 0.8f, 0), Brow: new(0, 1.12f, 0.55f)) { Hub = new(0, 1.7f, 0) },
        ModelCloudburst
    )
    {
        // Its blow falls at 1.2 + 0.14 = 1.34 s of 4.5, which leaves 3.16 s: too short for the
        // laugh that starts 3.5 s after a blow. Spin's length of 3 means three turns a second,
        // rounded to 4 whole turns in the 1.4 s walk.
        Scale = 2,
        Bulk = (0.9f, 2),
        Muzzles = [new(1.08f, 0.7f, 0.6f)],
        Spin = Vector3.Up * 3,
        Gait = new(1.4f, t => new(Shift: new(0, 0.1f * Wave(t), 0), Tilt: new(14, 0, 7 * Wave(t, lag: 0.3f)))),
        Attack = new(
            Seconds: 4.5f,
            WindUpSeconds: 1.2f,
            WindUp: new(Shift: new(0, 0.3f, 0), Tilt: new(26, 0, 0), Stretch: -0.15f, Stare: 0.6f),
            Blow: new(Shift: new(0, 0.4f, -0.5f), Tilt: new(-12, 14, 0), Stare: -0.5f)
        ),
    };
}
