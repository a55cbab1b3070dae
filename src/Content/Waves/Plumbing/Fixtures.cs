/*
 * Defines the five ordinary fixtures as data, each joining its joints and a model method to a gait
 * and an attack. The stances are offsets from the modelled pose, so their angles make sense only
 * beside the meshes: Jaw turns a lid, a handle, a shower or a furnace door, depending on the kind.
 * FixtureClips samples Gait over a phase from 0 to 1, runs from WindUp to Blow in the attack, and
 * ends a death in Fallen. A gait must give the same stance at both ends of its phase, or the walk
 * would jerk as it loops.
 */
using Content.Kit;
using static Content.Clips.Take;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;
using static Content.Waves.Stance;

namespace Content.Waves;

/// <summary>The five kinds of plumbing that roam the streets.</summary>
public static partial class Fixtures
{
    /// <summary>A toilet that waddles about clacking its lid, and bites with it.</summary>
    public static readonly Fixture Chomper = new(
        new(Hips: new(0, 0.6f, 0), Brow: new(0, 1.74f, -0.26f)) { Hinge = new(0, 1.1f, -0.22f) },
        mesh =>
        {
            // Draws everything but the legs, which are added here; their hips are at the height of
            // the Hips joint, 0.6.
            Lavatory(mesh, Porcelain, seat: Teal.Glossy);
            mesh.Legs(new(0.17f, 0.6f, 0), 0.3f, Chrome, CabYellow);
        }
    )
    {
        // The lid is modelled 20 degrees open and negative angles open it further. Walking, the
        // Jaw goes from -18 to 6, which leaves it 38 to 14 degrees open; the wind-up opens it to
        // 62, and the blow snaps it to 1.
        Bulk = (0.6f, 2),
        Gait = new(
            0.48f,
            t =>
                new(
                    Shift: new(0, 0.05f * Wave(t, 2, 0.35f), 0),
                    Tilt: new(6, 9 * Wave(t, lag: 0.25f), 9 * Wave(t)),
                    Jaw: Pitch(-6 + 12 * Wave(t))
                )
        ),
        Attack = new(
            Seconds: 2.8f,
            WindUpSeconds: 0.85f,
            WindUp: new(Shift: new(0, 0.1f, -0.25f), Tilt: Pitch(-20), Stretch: 0.08f, Stare: 0.45f, Jaw: Pitch(-42)),
            Blow: new(Shift: new(0, 0.12f, 0.75f), Tilt: Pitch(20), Stretch: -0.08f, Stare: -0.5f, Jaw: Pitch(19))
        ),
    };

    /// <summary>A plunger that bounces along on its cup, and whacks with its handle.</summary>
    public static readonly Fixture Plunger = new(
        new(Hips: default, Brow: new(0, 0.78f, 0.36f)) { Hinge = new(0, 1, 0) },
        ModelPlunger
    )
    {
        // The hop is half a wave squeezed into the first 0.8 of the cycle, with its top of 0.6 at
        // phase 0.4. Past 0.8 the wave turns negative and Max holds the cup on the ground, so the
        // phase must stay within 0 to 1. When dead it tips 12 degrees past flat, because the wide
        // cup props up one end: the tip of the handle then comes down close to the ground.
        Bulk = (0.6f, 2.3f),
        Gait = new(
            0.55f,
            t =>
                new(
                    Shift: new(0, 0.6f * MathF.Max(0, Wave(t * 1.25f, 0.5f)), 0),
                    Tilt: Pitch(9 * Wave(t)),
                    Stretch: 0.22f * Wave(t, lag: 0.13f),
                    Jaw: Pitch(-16 * Wave(t))
                )
        ),
        Attack = new(
            Seconds: 2.6f,
            WindUpSeconds: 0.8f,
            WindUp: new(Shift: new(0, 0.12f, 0), Tilt: Pitch(-16), Stretch: -0.28f, Stare: 0.45f, Jaw: Pitch(-48)),
            Blow: new(Shift: new(0, 0.45f, 0.2f), Tilt: Pitch(26), Stretch: 0.12f, Stare: -0.5f, Jaw: Pitch(52))
        ),
        Fallen = new(Lift: new(0, 0.62f, 0.6f), Topple: Pitch(-102)),
    };

    /// <summary>A long-nosed brass tap that stalks on copper legs, and brings a wrench down.</summary>
    public static readonly Fixture Tap = new(
        new(Hips: new(0, 1.05f, 0), Brow: new(0, 1.86f, 0.2f))
        {
            Hub = new(0, 2.2f, 0),
            Wrist = new(0.58f, 1.1f, 0.25f),
        },
        ModelTap
    )
    {
        // A spin of 1.1 turns a second is rounded to whole turns in each clip: one in the 0.8 s
        // walk, three in the 3 s attack. The hands swing in opposition while walking. In the
        // strike Wrist goes from -85 to 25 degrees, a sweep of 110 that swings the wrench.
        Bulk = (0.5f, 2.4f),
        Spin = Vector3.Up * 1.1f,
        Gait = new(
            0.8f,
            t =>
                new(
                    Shift: new(0, -0.06f + 0.08f * Wave(t, 2, 0.25f), 0.08f * Wave(t, 2)),
                    Tilt: new(12 + 6 * Wave(t, 2), 12 * Wave(t, lag: 0.25f), 0),
                    Hand: new(0, 0.05f, 0.3f * Wave(t, lag: 0.25f)),
                    OffHand: new(0, 0.05f, -0.3f * Wave(t, lag: 0.25f))
                ),
            FootLift: 0.45f
        ),
        Attack = new(
            Seconds: 3,
            WindUpSeconds: 0.9f,
            WindUp: new(Tilt: new(-16, 22, 0), Stare: 0.45f, Hand: new(0, 1.25f, -0.4f), Wrist: Pitch(-85)),
            Blow: new(
                Shift: new(0, -0.12f, 0.3f),
                Tilt: new(24, -22, 0),
                Stare: -0.5f,
                Hand: new(-0.1f, 0.55f, 0.5f),
                Wrist: Pitch(25),
                OffHand: new(0, 0.2f, -0.5f)
            )
        ),
        Fallen = new(Lift: new(0, 0.3f, 0.9f), Topple: Pitch(-90)),
    };

    /// <summary>A bath that trots on its claw feet, and stings over its own back with the shower.</summary>
    public static readonly Fixture Tub = new(
        new(Hips: new(0, 0.5f, -0.5f), Brow: new(0, 1.25f, 0.68f)) { Hinge = new(0, 1.05f, -0.85f) },
        ModelTub
    )
    {
        // The Jaw rolls in the walk, which wags the shower from side to side, but pitches in the
        // attack, drawing back 25 degrees and then stabbing 32 forward over the tub. It dies on
        // its side rather than its back: the roll of 90 degrees needs a lift of 0.56, just over
        // the tub's half width of 0.54, to rest on the ground.
        Bulk = (0.8f, 2),
        Gait = new(
            0.42f,
            t =>
                new(
                    Shift: new(0, 0.04f * Wave(t, 2), 0),
                    Tilt: new(3 * Wave(t, 2, 0.2f), 4 * Wave(t), 3 * Wave(t, lag: 0.25f)),
                    Jaw: new(0, 0, 12 * Wave(t))
                )
        ),
        Attack = new(
            Seconds: 3.4f,
            WindUpSeconds: 1,
            WindUp: new(Shift: new(0, 0, -0.2f), Tilt: Pitch(-26), Stare: 0.45f, Jaw: Pitch(-25)),
            Blow: new(Shift: new(0, 0.2f, 0.65f), Tilt: Pitch(13), Stare: -0.5f, Jaw: Pitch(32))
        ),
        Fallen = new(Lift: new(0.7f, 0.56f, 0), Topple: new(0, 0, 90)),
    };

    /// <summary>A copper boiler that stamps along, swells, drops its furnace door and breathes fire.</summary>
    public static readonly Fixture Boiler = new(
        new(Hips: new(0, 0.45f, 0), Brow: new(0, 1.52f, 0.5f))
        {
            Hinge = new(0, 0.74f, 0.58f),
            Wrist = new(0.86f, 0.8f, 0.15f),
        },
        ModelBoiler
    )
    {
        // The only one of these five with a muzzle, which lies in the furnace mouth that
        // ModelBoiler draws at the same height, 0.98; move both together. The wind-up sets no Jaw,
        // so the door stays shut while the body squats and swells. The blow drops it 115 degrees,
        // it is still at about 98 after the follow-through of 0.35 s, and it closes over the next
        // 0.5 s.
        Bulk = (0.7f, 2.4f),
        Muzzles = [new(0, 0.98f, 0.6f)],
        Gait = new(
            0.6f,
            t =>
                new(
                    Shift: new(0.06f * Wave(t), 0.06f * Wave(t, 2, 0.3f), 0),
                    Tilt: new(-3, 14 * Wave(t, lag: 0.25f), -6 * Wave(t)),
                    Stretch: 0.05f * Wave(t, 2, 0.3f)
                ),
            FootLift: 0.28f
        ),
        Attack = new(
            Seconds: 3.8f,
            WindUpSeconds: 1.1f,
            WindUp: new(
                Tilt: Pitch(-14),
                Stretch: -0.26f,
                Stare: 0.7f,
                Hand: new(0, 0.7f, 0),
                OffHand: new(0, 0.7f, 0)
            ),
            Blow: new(
                Shift: new(0, 0.05f, 0.15f),
                Stretch: 0.16f,
                Stare: -0.5f,
                Jaw: Pitch(115),
                Hand: new(0, 0.2f, -0.5f),
                OffHand: new(0, 0.2f, -0.5f)
            )
        ),
    };
}
