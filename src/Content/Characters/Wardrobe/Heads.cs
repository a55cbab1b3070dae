/*
 * Builds heads, facial features and facial hair as garments. Face draws the skull, ears and neck
 * first, then the features in the Face slot. Eyes, brows and mouth are flat outlines projected
 * onto the tailor's skull with a small lift, so they follow its shape, and the lifts decide what
 * covers what. Mood changes outlines and heights, while the presence of a lip colour also switches
 * lashes, brow thickness, nose size and mouth shape. The work inside a BothSides loop is drawn
 * once per side; nose and mouth come after it because they sit on the centre line.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>
/// Eye, Brow and Mouth each test these values on their own, and a mood without a case of its own
/// gets the neutral shape, as Calm does.
/// </summary>
public enum Mood
{
    Calm,
    Cheerful,
    Cocky,
    Stern,
}

/// <summary>Heads and what grows on their faces.</summary>
public static class Heads
{
    /// <summary>
    /// Public because Hats centres spectacles on these two values.
    /// </summary>
    public const float EyeHeight = 1.825f;
    public const float EyeSpacing = 0.064f;

    private const float MouthHeight = 1.722f;

    /// <summary>A head on its neck, with ears, eyes, brows, nose and mouth.</summary>
    /// <param name="lips">Lipstick, which comes with lashes and a finer nose.</param>
    public static Garment Face(Mood mood, Color brows, Color? eyes = null, Color? lips = null) =>
        tailor =>
        {
            Skull(tailor);
            tailor.OnHead(
                mesh =>
                {
                    // The loop yields the sign of the side being drawn. Cocky uses it to raise one
                    // brow: the negative side gets the Cheerful brow, the other the lowered one.
                    foreach (var side in mesh.BothSides())
                    {
                        Eye(tailor, mesh, mood, eyes ?? Palette.Cocoa, hasLashes: lips is not null);
                        Brow(
                            tailor,
                            mesh,
                            mood == Mood.Cocky && side < 0 ? Mood.Cheerful : mood,
                            brows,
                            lips is null ? 0.021f : 0.012f
                        );
                    }
                    Nose(tailor, mesh, lips is null ? 1 : 0.72f);
                    Mouth(tailor, mesh, mood, lips);
                },
                SkinSlot.Face
            );
        };

    /// <summary>
    /// Starts on the centre line, so the mirrored halves join under the nose.
    /// </summary>
    public static Garment Moustache(Color color) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Face,
                Skeleton.Head,
                mesh =>
                    mesh.Tube(
                        [new(0, 1.757f, 0.166f), new(0.04f, 1.752f, 0.164f), new(0.075f, 1.728f, 0.148f)],
                        0.021f,
                        color,
                        6,
                        0.008f
                    )
            );

    /// <param name="length">How far it hangs below the chin.</param>
    public static Garment Beard(Color color, float length = 0.02f) =>
        Moustache(color)
        + (
            tailor =>
                tailor.OnHead(
                    mesh =>
                    {
                        // Beard widths derive from the jaw, so the beard fits narrow and broad
                        // heads alike.
                        var jaw = tailor.Physique.Skull.At(1.7f).Width;
                        // Length moves the lowest slice by its full amount and the middle one by a
                        // third, which stretches the beard into a taper while the top stays on the
                        // jaw. At the default 0.02 the slices lie at 1.62, 1.648 and 1.705.
                        Slice[] chin =
                        [
                            new(1.64f - length, jaw * 0.4f, 0.035f, 0.125f),
                            new(1.655f - length / 3, jaw * 0.9f, 0.09f, 0.088f),
                            new(1.705f, jaw + 0.018f, 0.115f, 0.058f),
                        ];
                        mesh.Loft(chin, color.Darker(0.15f).UpTo(color), squareness: 0.16f);
                        foreach (var _ in mesh.BothSides())
                            mesh.Tube(
                                [
                                    new(jaw * 0.8f, 1.69f, 0.085f),
                                    new(jaw * 0.4f + 0.078f, 1.75f, 0.06f),
                                    new(0.138f, 1.85f, 0.045f),
                                ],
                                0.042f,
                                color,
                                6,
                                0.016f
                            );
                    },
                    SkinSlot.Face
                )
        );

    private static void Skull(Tailor tailor)
    {
        var (skull, shade) = (tailor.Physique.Skull, Flushed(tailor.Skin, 0.16f));
        // Gives 0.064 at Limbs 1. Tops.Collar scales its radius by the same 0.04, so a collar
        // keeps its distance from the neck at any build; change both together.
        var neck = 0.024f + 0.04f * tailor.Physique.Limbs;
        tailor.OnHead(mesh =>
        {
            skull.Wrap(mesh, skull.Bottom, skull.Top, Flushed(tailor.Skin, 0.07f).UpTo(tailor.Skin.Lighter(0.06f)));
            foreach (var _ in mesh.BothSides())
                using (mesh.At(new(0.15f, 1.805f, 0.01f), new Vector3(0, -25, -10)))
                    mesh.Ellipsoid(default, new(0.02f, 0.042f, 0.03f), shade, 7);
            // The neck spans three bones and is bound along them so that it bends instead of
            // tearing. Its open ends lie inside the trunk and the skull.
            using (mesh.Along(0.04f, Skeleton.Chest, Skeleton.Neck, Skeleton.Head))
            using (mesh.Smooth())
                mesh.Loft(
                    [new(1.56f, neck, neck), new(1.63f, neck, neck), new(1.72f, neck, neck)],
                    tailor.Skin.UpTo(shade.Darker(0.15f)),
                    9,
                    capped: false
                );
        });
    }

    private static Color Flushed(Color skin, float amount) => Color.Mix(skin, Palette.Rust, amount);

    /// <summary>
    /// Stacks patches from the rim at lift 0.002 through white (0.0035), iris (0.005) and pupil
    /// (0.006) to the highlight (0.007). The lifts must keep this order, or a lower layer shows
    /// through.
    /// </summary>
    private static void Eye(Tailor tailor, MeshBuilder mesh, Mood mood, Color iris, bool hasLashes)
    {
        var (skull, sides) = (tailor.Physique.Skull, tailor.IsFine ? 14 : 8);
        // Stern and Cocky lower the lid to 0.02 and slope it. At x -0.035, by the nose, it sits at
        // 0.02 - 0.0084 = 0.0116, and at 0.035 it sits at 0.0284, which makes a frown.
        var slant = mood is Mood.Stern or Mood.Cocky ? 0.24f : 0;
        var lid = slant > 0 ? 0.02f : 0.029f;
        // The rim gets a lid 0.007 higher than the other layers, so a dark line shows above the
        // white. Coarse models drop it unless there are lashes.
        if (tailor.IsFine || hasLashes)
            Lay(
                new(0.038f, 0.036f),
                new(0, 0.005f),
                hasLashes ? Palette.Ink : tailor.Skin.Darker(0.62f),
                0.002f,
                lid + 0.007f
            );
        Lay(new(0.035f, 0.035f), default, Palette.White, 0.0035f, lid);
        // Coarse models have no pupil, so the iris is darkened to stand out by itself.
        Lay(new(0.021f, 0.027f), new(-0.005f, 0), tailor.IsFine ? iris : iris.Darker(0.4f), 0.005f, lid);
        if (tailor.IsFine)
            Lay(new(0.012f, 0.016f), new(-0.005f, 0), Palette.Ink, 0.006f, lid);
        // Not clipped by the lid, so it has to fit below it: its top is at 0.009 + 0.007 = 0.016,
        // under the lowest lid of 0.02.
        skull.Patch(
            mesh,
            Outlines.Oval(new(0.007f), sides / 2).Moved(EyeSpacing + 0.002f, EyeHeight + 0.009f),
            Palette.White.Glowing,
            0.007f
        );
        if (hasLashes)
            skull.Patch(
                mesh,
                [new(0.093f, EyeHeight + 0.012f), new(0.114f, EyeHeight + 0.036f), new(0.085f, EyeHeight + 0.029f)],
                Palette.Ink,
                0.004f
            );

        // Clips an oval to the lid by pulling down points above it. This happens before the move
        // to the eye's place, because lid and slope are measured from the eye's centre.
        void Lay(Vector2 radii, Vector2 offset, Color color, float lift, float top)
        {
            var oval = Outlines.Oval(radii, sides).Moved(offset.X, offset.Y);
            Vector2[] underLid =
            [
                .. oval.Select(point => point with { Y = MathF.Min(point.Y, top + point.X * slant) }),
            ];
            skull.Patch(mesh, underLid.Moved(EyeSpacing, EyeHeight), color, lift);
        }
    }

    private static void Brow(Tailor tailor, MeshBuilder mesh, Mood mood, Color color, float thickness)
    {
        // Heights of the lower edge at the nose and at the temple. Stern rises outwards by 0.026,
        // which reads as a frown; Cheerful falls slightly.
        var (inner, outer) = mood switch
        {
            Mood.Stern or Mood.Cocky => (1.858f, 1.884f),
            Mood.Cheerful => (1.885f, 1.878f),
            _ => (1.875f, 1.874f),
        };
        Vector2[] outline =
        [
            new(0.024f, inner),
            new(0.108f, outer),
            new(0.085f, outer + thickness * 0.9f),
            new(0.026f, inner + thickness),
        ];
        tailor.Physique.Skull.Patch(mesh, outline, color, 0.008f);
    }

    private static void Nose(Tailor tailor, MeshBuilder mesh, float size)
    {
        Slice[] nose =
        [
            new(-0.02f, 0, 0),
            new(-0.014f, 0.022f, 0.024f),
            new(0.003f, 0.028f, 0.036f),
            new(0.055f, 0.009f, 0.008f, -0.004f),
        ];
        // Heights in the slices are relative to this point on the face, so scaling shrinks the
        // nose towards it and keeps it attached.
        using (mesh.At(tailor.Physique.Skull.Front(1.778f), scale: size))
        using (mesh.Smooth())
            mesh.Loft(nose, Flushed(tailor.Skin, 0.26f).UpTo(tailor.Skin), 9, capped: false);
    }

    private static void Mouth(Tailor tailor, MeshBuilder mesh, Mood mood, Color? lips)
    {
        var (skull, dark) = (tailor.Physique.Skull, lips ?? Color.Mix(tailor.Skin, Palette.Maroon, 0.6f).Darker(0.55f));
        // Drop is how far the middle sags below the corners. The negative value for Stern turns
        // the curve over, and tilt lifts one corner.
        var (width, drop, tilt) = mood switch
        {
            Mood.Cheerful => (0.048f, 0.034f, 0),
            Mood.Cocky => (0.044f, lips is null ? 0.026f : 0.018f, 0.2f),
            Mood.Stern => (0.04f, -0.013f, 0f),
            _ => (0.036f, 0.013f, 0f),
        };
        // With lipstick the depth is at least 0.018, so the lips stay full, and a Stern mouth then
        // no longer curves down.
        skull.Patch(mesh, Crescent(width, lips is null ? drop : MathF.Max(drop, 0.018f), 0), dark, 0.003f);
        // Teeth show for Cheerful, and for Cocky without lipstick (0.026 against 0.018). For
        // Cheerful they span heights 1.729 to 1.714, inside the dark shape's 1.732 to 1.698.
        if (drop > 0.02f)
            skull.Patch(mesh, Crescent(width * 0.8f, drop * 0.45f, 0.003f), Palette.White, 0.005f);

        // The arc is the lower half of a circle, so its y runs from 0 to -1 and back. The corners
        // are raised by 0.3 of drop, which keeps mouths of different depth near the same height.
        Vector2[] Crescent(float half, float depth, float below) =>
            [
                .. MeshBuilder
                    .Arc(1, 180, 360, tailor.IsFine ? 8 : 5)
                    .Select(point => new Vector2(
                        point.X * half,
                        MouthHeight + drop * 0.3f - below + point.Y * depth + point.X * half * tilt
                    )),
            ];
    }
}
