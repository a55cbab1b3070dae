/*
 * Defines the clothes on sale as static Outfit values, each made of the skin slots it replaces and
 * a garment. Garments are joined from smaller pieces with +, or written as a function that draws
 * with the tailor. Nothing is cut for a hero here: Outfit sews the garment for each look when
 * asked, and once on a mannequin for the icon. The name of the field becomes the name of the icon,
 * so renaming a field renames its picture.
 */
using Content.Characters;
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Economy;

/// <summary>The shop's clothes.</summary>
public static class Outfits
{
    /// <summary>
    /// These two arrays must stay above the outfits, because static fields are initialised in the
    /// order of the text and the outfits read them. Body comes first since an outfit is drawn in
    /// its first slot.
    /// </summary>
    private static readonly SkinSlot[] Top = [SkinSlot.Body, SkinSlot.Arms, SkinSlot.Forearms];
    private static readonly SkinSlot[] Legs = [SkinSlot.Thighs, SkinSlot.Shins];

    public static readonly Outfit SailorTee = new(Top, Tops.Tee(White) + Tops.Stripes(Blue));
    public static readonly Outfit LimeHoodie = new(Top, Tops.Hoodie(Lime));
    public static readonly Outfit RacingJacket = new(
        Top,
        Tops.Jacket(Red, White, gap: 0.03f) + Tops.Collar(White, 0.08f) + Gear.Bracers(White.Glossy, Ink, 0.016f)
    );
    /// <summary>
    /// Spreading Top first keeps Body as the slot that draws the suit. ExternalBody is taken too,
    /// so the suit replaces a JetPack instead of being worn under it.
    /// </summary>
    public static readonly Outfit DinnerSuit = new(
        [.. Top, .. Legs, SkinSlot.ExternalBody],
        Tops.Jacket(Navy, White, gap: 0) + Tops.Tie(Red) + Bottoms.Trousers(Navy)
    );

    /// <summary>
    /// Leaves the leg slots alone, so it can be combined with trousers or shorts, unlike StarSuit.
    /// </summary>
    public static readonly Outfit RiotArmor = new(
        [.. Top, SkinSlot.ExternalBody],
        Tops.Trunk(Charcoal, isTucked: false)
            + Tops.Sleeves(Charcoal, Tops.LongSleeves)
            + Tops.Collar(Steel.Metallic, 0.09f)
            + Tops.Vest(Steel, Yellow.Glowing)
            + Gear.Pauldron(Steel.Metallic, Yellow, 0.145f)
            + Gear.Bracers(Steel.Metallic, Yellow, 0.028f)
    );

    /// <summary>
    /// One garment covers trunk, arms and legs, so it takes the place of both a top and a bottom.
    /// </summary>
    public static readonly Outfit StarSuit = new(
        [.. Top, .. Legs, SkinSlot.ExternalBody],
        Tops.Trunk(White, isTucked: true)
            + Tops.Sleeves(White, Tops.LongSleeves, Orange)
            + Tops.Vest(Cloud, Cyan.Glowing)
            + Gear.Pauldron(Orange.Glossy, White, 0.12f)
            + Gear.Backpack(Cloud)
            + Bottoms.Trousers(White)
            + Bottoms.Belt(Orange)
            + Bottoms.KneePads(Orange.Glossy)
    );

    public static readonly Outfit BeachShorts = new(Legs, Bottoms.Shorts(Coral) + Bottoms.Belt(Yellow));
    public static readonly Outfit CargoPants = new(
        Legs,
        Bottoms.Trousers(Olive) + Bottoms.Pockets(Khaki) + Bottoms.Belt(Brown)
    );
    /// <summary>
    /// Footwear is turned to 50 degrees for its icon instead of the usual 20, which shows more of
    /// its side.
    /// </summary>
    public static readonly Outfit Sprinters = new([SkinSlot.Foots], Shoes.Trainers(Orange), yaw: 50);
    public static readonly Outfit MoonBoots = new(
        [SkinSlot.Foots],
        Shoes.Boots(Silver, 0.46f, Magenta.Glowing),
        yaw: 50
    );

    public static readonly Outfit BoxingGloves = new(
        [SkinSlot.Hands],
        tailor =>
            tailor.OnBoth(
                SkinSlot.Hands,
                Skeleton.Right.Hand,
                mesh =>
                {
                    // Moves the origin to the wrist of the hero being dressed, so the sizes below
                    // are measured from there and the glove follows each physique. It holds until
                    // the end of the function.
                    using var wrist = mesh.At(tailor.Physique.Bones[Skeleton.Right.Hand]);
                    mesh.Cylinder(new(0, 0.04f, 0), new(0, -0.04f, 0), 0.072f, White, bevel: 0.01f);
                    // The fist reaches from just above the wrist down to -0.245, so its top is
                    // hidden in the white cuff.
                    mesh.Ellipsoid(new(0, -0.12f, 0), new(0.1f, 0.125f, 0.105f), Red.Glossy);
                    mesh.Ellipsoid(new(-0.035f, -0.1f, 0.085f), new(0.045f, 0.07f, 0.045f), Red.Glossy);
                }
            ),
        yaw: 60
    );

    /// <summary>
    /// Takes only ExternalBody, so it is worn over whatever top the hero has. The yaw of 160 turns
    /// the figure round for the icon, since the pack is on its back.
    /// </summary>
    public static readonly Outfit JetPack = new(
        [SkinSlot.ExternalBody],
        Tops.Straps(Gunmetal, 0.05f, 1.2f)
            + Gear.OnBack(
                1.36f,
                mesh =>
                {
                    mesh.Box(new(0, 0, -0.04f), new(0.2f, 0.3f, 0.1f), Gunmetal.Metallic, bevel: 0.02f);
                    // The tank, nozzle, flame and fin are written for positive x only, and the
                    // loop gives the other side its own.
                    foreach (var _ in mesh.BothSides())
                    {
                        mesh.Capsule(new(0.13f, -0.14f, -0.11f), new(0.13f, 0.16f, -0.11f), 0.085f, Red.Glossy);
                        mesh.Cylinder(
                            new(0.13f, -0.18f, -0.11f),
                            new(0.13f, -0.3f, -0.11f),
                            0.05f,
                            Silver.Metallic,
                            endRadius: 0.08f
                        );
                        // The flame starts at the nozzle's mouth and is narrower, 0.055 against
                        // 0.08, so that the metal rim stays visible.
                        mesh.Cone(new(0.13f, -0.3f, -0.11f), new(0.13f, -0.42f, -0.11f), 0.055f, Cyan.Glowing);
                        mesh.Extrude(
                            new(0.2f, 0, -0.11f),
                            [new(0, -0.16f), new(0.17f, -0.24f), new(0.14f, -0.08f), new(0, 0.1f)],
                            0.025f,
                            White.Glossy
                        );
                    }
                }
            ),
        yaw: 160
    );
}
