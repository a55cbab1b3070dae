using Content.Kit;

namespace Content.Characters;

/// <summary>The build of a body, which clothes are cut to. Widths are from the middle, in metres.</summary>
public sealed class Physique
{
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
        Bones = Skeleton.WithShoulders(shoulders);
        var depth = 0.045f + chest * 0.45f;
        Torso = new(
            [
                new(0.89f, 0.05f, 0.06f),
                new(0.96f, hips * 0.95f, depth * 0.84f, -0.01f),
                new(1.05f, hips, depth * 0.88f + belly / 2, belly / 2 - 0.005f),
                new(1.17f, waist, depth * 0.82f + belly, belly),
                new(1.29f, (waist + chest) / 2, depth * 0.9f + belly * 0.8f, belly * 0.8f),
                new(1.4f, chest, depth + bust, 0.005f + bust),
                new(1.51f, shoulders - 0.03f, depth * 0.88f),
                new(1.58f, shoulders * 0.78f, depth * 0.66f, -0.008f),
                new(1.625f, 0.07f, 0.065f, -0.008f),
            ],
            sides: 15,
            squareness: 0.22f
        );
        Arm = Limb(
            shoulders,
            limbs,
            (0.93f, 0.046f),
            (1.15f, 0.069f),
            (1.21f, 0.064f),
            (1.27f, 0.068f),
            (1.42f, 0.08f),
            (1.52f, 0.086f),
            (1.575f, 0.06f),
            (1.596f, 0)
        );
        var legs = (limbs + hips / 0.195f) / 2;
        Leg = Limb(
            0.11f,
            legs,
            (0.1f, 0.054f),
            (0.42f, 0.082f),
            (0.55f, 0.077f),
            (0.62f, 0.083f),
            (0.87f, 0.104f),
            (0.99f, 0.096f),
            (1.05f, 0.04f)
        );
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

    private static Contour Limb(float x, float thickness, params (float Y, float Radius)[] rings) =>
        new(
            [
                .. rings.Select(ring => new Slice(
                    ring.Y,
                    ring.Radius * thickness,
                    ring.Radius * thickness * 1.06f,
                    X: x
                )),
            ],
            sides: 9
        );
}
