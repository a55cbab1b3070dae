/*
 * Draws hands at the wrist bone, bare or gloved. Pair does the modelling for both and takes
 * separate colours for the back of the hand and the fingers, which is how one shape serves skin,
 * gloves and fingerless gloves. The shape has two levels of detail, chosen by the tailor's IsFine.
 */
using Game.Economy;

namespace Content.Characters;

/// <summary>Hands, closed loosely enough to run with and tightly enough to punch or hold a gun.</summary>
public static class Hands
{
    /// <summary>
    /// The skin colour is read when the garment is applied, so one garment suits differently
    /// coloured characters.
    /// </summary>
    public static Garment Bare => tailor => Pair(tailor, tailor.Skin, tailor.Skin, 1);

    /// <summary>
    /// Draws the whole hand itself, skin fingers included, so it does not need Bare beneath it. The
    /// forearm cuff stands off by 0.018, more than plain sleeve cloth at 0.012, and so covers the
    /// end of a long sleeve at 0.97.
    /// </summary>
    public static Garment Gloves(Color color, bool isFingerless = false, float size = 1.06f) =>
        tailor =>
        {
            Pair(tailor, color, isFingerless ? tailor.Skin : color, size);
            tailor.OnBoth(
                SkinSlot.Hands,
                Skeleton.Right.Forearm,
                mesh => tailor.Physique.Arm.Wrap(mesh, 0.935f, 0.99f, color, 0.018f)
            );
        };

    private static void Pair(Tailor tailor, Color back, Color fingers, float size) =>
        tailor.OnBoth(
            SkinSlot.Hands,
            Skeleton.Right.Hand,
            mesh =>
            {
                // Scales the hand with the limbs: at Limbs 0.8 a bare hand gets 0.98, a default
                // glove 1.06 * 0.98, about 1.04. The frame lasts until the lambda ends, the early
                // return included.
                using var wrist = mesh.At(
                    tailor.Physique.Bones[Skeleton.Right.Hand],
                    scale: size * (0.5f + 0.6f * tailor.Physique.Limbs)
                );
                mesh.Tube(
                    [new(-0.008f, -0.025f, 0.035f), new(-0.024f, -0.06f, 0.07f), new(-0.042f, -0.105f, 0.064f)],
                    0.028f,
                    fingers,
                    7,
                    0.02f
                );
                // The coarse hand is one box for palm and fingers, so the finger colour shows on
                // the thumb alone.
                if (!tailor.IsFine)
                {
                    mesh.Box(
                        new(-0.006f, -0.065f, 0),
                        new(0.1f, 0.15f, 0.125f),
                        back,
                        0.028f,
                        taper: new(0.75f, 0.8f),
                        lean: new(0.006f, 0)
                    );
                    return;
                }
                mesh.Box(
                    new(0.008f, -0.05f, 0),
                    new(0.072f, 0.135f, 0.125f),
                    back,
                    0.024f,
                    taper: new(1.05f, 0.78f),
                    lean: new(-0.006f, 0)
                );
                // Gives four fingers, at z -0.044, -0.0147, 0.0146 and 0.0439. Each path goes
                // down, across and back up, which curls the finger into the palm.
                for (var z = -0.044f; z < 0.05f; z += 0.0293f)
                    mesh.Tube(
                        [
                            new(0.024f, -0.085f, z),
                            new(0.018f, -0.128f, z),
                            new(-0.026f, -0.136f, z),
                            new(-0.044f, -0.095f, z),
                        ],
                        0.02f,
                        fingers,
                        5,
                        0.016f
                    );
            }
        );
}
