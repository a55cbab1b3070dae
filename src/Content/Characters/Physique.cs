/*
 * Works out, from a few widths and thicknesses, the outlines that a body's meshes are wrapped
 * round and the bones they are bound to. The private constructor runs once for each ready-made
 * build below and computes everything there, and no property is set again afterwards. A Look
 * carries one build; Tailor cuts cloth to its contours, and Ragdoll sizes colliders from Torso,
 * Shoulders and Limbs. Arm and Leg describe the right side only, which Tailor mirrors.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>The build of a body, which clothes are cut to. Widths are from the middle, in metres.</summary>
public sealed class Physique
{
    /// <summary>
    /// The shoulders equal Skeleton.ShoulderSpan, so these bones stand just where those of
    /// Skeleton.Standard do.
    /// </summary>
    public static readonly Physique Athletic = new(
        shoulders: 0.28f,
        chest: 0.245f,
        waist: 0.17f,
        hips: 0.195f,
        limbs: 1.06f,
        jaw: 0.118f
    );
    public static readonly Physique Average = new(
        shoulders: 0.265f,
        chest: 0.215f,
        waist: 0.185f,
        hips: 0.195f,
        limbs: 0.97f,
        jaw: 0.11f
    );
    public static readonly Physique Lanky = new(
        shoulders: 0.245f,
        chest: 0.19f,
        waist: 0.16f,
        hips: 0.18f,
        limbs: 0.85f,
        jaw: 0.092f
    );
    /// <summary>
    /// Waist and chest are equal, so the ring at 1.29, which is their mean, is 0.255 wide too and
    /// the trunk doesn't taper there.
    /// </summary>
    public static readonly Physique Stout = new(
        shoulders: 0.31f,
        chest: 0.255f,
        waist: 0.255f,
        hips: 0.235f,
        limbs: 1.12f,
        jaw: 0.135f,
        belly: 0.05f
    );
    public static readonly Physique Burly = new(
        shoulders: 0.34f,
        chest: 0.3f,
        waist: 0.215f,
        hips: 0.22f,
        limbs: 1.28f,
        jaw: 0.135f,
        belly: 0.015f,
        bust: 0.02f
    );
    /// <summary>
    /// The negative belly draws in the front alone. The ring at 1.17 gets a depth of 0.112 - 0.01 =
    /// 0.102 about a centre at -0.01, which leaves the back at -0.112.
    /// </summary>
    public static readonly Physique Slender = new(
        shoulders: 0.23f,
        chest: 0.18f,
        waist: 0.135f,
        hips: 0.195f,
        limbs: 0.8f,
        jaw: 0.085f,
        belly: -0.01f,
        bust: 0.018f
    );
    public static readonly Physique Curvy = new(
        shoulders: 0.26f,
        chest: 0.21f,
        waist: 0.18f,
        hips: 0.23f,
        limbs: 0.95f,
        jaw: 0.105f,
        belly: 0.008f,
        bust: 0.026f
    );

    private Physique(
        float shoulders,
        float chest,
        float waist,
        float hips,
        float limbs,
        float jaw,
        float belly = 0,
        float bust = 0
    )
    {
        (Shoulders, Limbs) = (shoulders, limbs);
        // The same number places the upper arm joints and, below, the Arm contour. If the two
        // differed, sleeves would sit off the bones they bend with.
        Bones = Skeleton.WithShoulders(shoulders);
        // Half the trunk's thickness at the chest, of which the other rings take a share. Average
        // gets 0.055 + 0.215 * 0.45 = 0.152.
        var depth = 0.055f + chest * 0.45f;
        // Rings go from the seat up to the neck. Whatever belly or bust adds to a ring's depth is
        // also added to its forward shift, so the front swells while the back stays put. Keep the
        // two in step when changing a ring.
        Torso = new(
            [
                new(0.89f, 0.05f, 0.06f),
                new(0.96f, hips * 0.95f, depth * 0.84f, -0.01f),
                new(1.05f, hips, depth * 0.88f + belly / 2, belly / 2 - 0.005f),
                new(1.17f, waist, depth * 0.82f + belly, belly),
                new(1.29f, (waist + chest) / 2, depth * 0.9f + belly * 0.8f, belly * 0.8f),
                new(1.38f, chest * 0.98f, depth + bust * 0.7f, 0.003f + bust * 0.7f),
                new(1.49f, shoulders - 0.01f, depth * 0.94f + bust * 0.3f, bust * 0.3f),
                new(1.57f, shoulders * 0.8f, depth * 0.66f, -0.008f),
                new(1.625f, 0.06f, 0.055f, -0.008f),
            ],
            sides: 15,
            squareness: 0.22f
        );
        // The top of the arm leans in under the slope of the shoulder, so that no ball shows.
        Arm = Limb(
            shoulders,
            limbs,
            [
                new(0.93f, 0.05f, 0.052f),
                new(1.14f, 0.074f, 0.076f),
                new(1.21f, 0.068f, 0.07f),
                new(1.28f, 0.072f, 0.078f),
                new(1.47f, 0.083f, 0.096f),
                new(1.535f, 0.072f, 0.088f, X: -0.014f),
                new(1.575f, 0, 0, X: -0.04f),
            ]
        );
        // Legs take half their thickness from the limbs and half from the hips, so Curvy gets
        // (0.95 + 0.23 / 0.195) / 2 = 1.065. The 0.11 is the x of the thigh joint in Skeleton.
        Leg = Limb(
            0.11f,
            (limbs + hips / 0.195f) / 2,
            [
                new(0.1f, 0.058f, 0.062f),
                new(0.41f, 0.086f, 0.096f, -0.01f),
                new(0.55f, 0.079f, 0.087f, 0.004f),
                new(0.63f, 0.087f, 0.097f, 0.006f),
                new(0.91f, 0.105f, 0.124f),
                new(1.05f, 0.07f, 0.085f, X: -0.012f),
            ]
        );
        // Rings of no width close the chin and the crown. The jaw only shapes rings below 1.84, so
        // the cranium is one size on every build. Tailor enlarges what it models on the head bone,
        // so these sizes are before that.
        Skull = new(
            [
                new(1.648f, 0, 0, 0.05f),
                new(1.655f, jaw * 0.58f, 0.07f, 0.06f),
                new(1.695f, jaw, 0.122f, 0.033f),
                new(1.76f, 0.095f + jaw * 0.42f, 0.15f, 0.015f),
                new(1.84f, 0.152f, 0.16f, 0.005f),
                new(1.92f, 0.148f, 0.156f, 0.002f),
                new(1.985f, 0.108f, 0.118f),
                new(2.015f, 0, 0),
            ],
            sides: 18,
            squareness: 0.16f
        );
    }

    public Armature Bones { get; }

    /// <summary>The x of the right arm.</summary>
    public float Shoulders { get; }

    /// <summary>How thick the arms are against an average build's.</summary>
    public float Limbs { get; }

    public Contour Skull { get; }
    public Contour Torso { get; }

    /// <summary>The right one.</summary>
    public Contour Arm { get; }

    /// <inheritdoc cref="Arm"/>
    public Contour Leg { get; }

    /// <summary>
    /// Thickness scales width and depth but not heights or sideways offsets, so knees and elbows
    /// stay level with their bones on every build. The wrist ring of Average is 0.05 * 0.97 =
    /// 0.0485 wide, about x = 0.265.
    /// </summary>
    private static Contour Limb(float x, float thickness, Slice[] slices) =>
        new(
            [
                .. slices.Select(slice =>
                    slice with
                    {
                        Width = slice.Width * thickness,
                        Depth = slice.Depth * thickness,
                        X = x + slice.X,
                    }
                ),
            ],
            sides: 9
        );
}
