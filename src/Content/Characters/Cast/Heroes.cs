using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Characters;

/// <summary>The four heroes. The play camera sees their backs, so each carries its emblem there.</summary>
public static class Heroes
{
    /// <summary>A rock guitarist who throws lightning, spins webs of current and echoes into copies of himself.</summary>
    public static readonly Look Veltrix = new(
        "Veltrix",
        Physique.Athletic,
        SkinWarm,
        Heads.Face(Mood.Cocky, Plum, Teal),
        Hair.Cropped(Plum),
        Emblems.StormHair,
        Tops.Jacket(Purple, Ink, Tops.RolledSleeves, gap: 0.07f),
        Tops.Collar(Cyan, height: 0.11f),
        Emblems.ChestBolt,
        Gear.Pauldron(Ink.Glossy, Cyan.Glowing, 0.122f),
        Gear.Bracers(Ink.Glossy, Cyan.Glowing, 0.014f),
        Hands.Gloves(Ink, isFingerless: true),
        Bottoms.Trousers(Charcoal),
        Bottoms.Belt(Magenta, Yellow),
        Bottoms.KneePads(Purple.Glossy),
        Shoes.Boots(White, 0.34f, Cyan),
        Emblems.Guitar
    );

    /// <summary>A lancer of the sun, who fights with blades, bolts and a spear of light.</summary>
    public static readonly Look Quellan = new(
        "Quellan",
        Physique.Athletic,
        SkinDeep,
        Heads.Face(Mood.Stern, Cream, Gold),
        Hair.Cropped(Cream),
        Emblems.Topknot,
        Hats.Band(Gold.Metallic),
        Tops.Trunk(Teal, isTucked: true),
        Tops.Sleeves(Teal, Tops.NoSleeves),
        Tops.Collar(Gold.Metallic, height: 0.07f),
        Gear.Sash(Coral, 0.1f),
        Emblems.SunClasp,
        Gear.Pauldron(Gold.Metallic, Petrol, 0.13f, isPair: false),
        Gear.Bracers(Gold.Metallic, Petrol, 0.016f),
        Hands.Bare,
        Bottoms.Trousers(Cream),
        Bottoms.Flare(Teal, 0.78f, border: Gold.Metallic),
        Bottoms.Belt(Petrol, Gold),
        Shoes.Boots(Petrol, 0.44f, Gold.Metallic),
        Emblems.SunRing
    );

    /// <summary>A foundryman whose furnace feeds his beams and his shield.</summary>
    public static readonly Look Durnhal = new(
        "Durnhal",
        Physique.Burly,
        SkinFair,
        Heads.Face(Mood.Stern, Rust, Blue),
        Heads.Beard(Rust, length: 0.11f),
        Emblems.Goggles,
        Tops.Trunk(Gunmetal, isTucked: true),
        Tops.Sleeves(Gunmetal, Tops.ShortSleeves),
        Tops.Vest(Orange, Gunmetal),
        Emblems.Firebox,
        Gear.Pauldron(Orange.Glossy, Cloud, 0.155f),
        Gear.Bracers(Orange.Glossy, Yellow.Glowing, 0.036f),
        Hands.Gloves(Gunmetal, size: 1.2f),
        Bottoms.Trousers(Slate),
        Bottoms.Belt(Brown, Gold),
        Bottoms.Pockets(Brown),
        Bottoms.KneePads(Orange.Glossy),
        Shoes.Boots(Gunmetal, 0.36f, Orange),
        Emblems.Boilers
    );

    /// <summary>A huntress with a wolf's ears and tail, who fights with claws.</summary>
    public static readonly Look LadyWolf = new(
        "LadyWolf",
        Physique.Slender,
        SkinOlive,
        Heads.Face(Mood.Cocky, Charcoal, Gold, Maroon),
        Hair.Bob(Cloud),
        Emblems.Mane,
        Emblems.WolfEars(Slate),
        Emblems.Ruff,
        Tops.Jacket(Red, Charcoal, Tops.NoSleeves, gap: 0.045f),
        Gear.Bracers(Slate.Glossy, White, 0.02f),
        Hands.Gloves(Charcoal),
        Emblems.Claws,
        Emblems.ClawMarks,
        Bottoms.Trousers(Charcoal),
        Bottoms.Belt(Brown),
        Bottoms.KneePads(Silver.Metallic),
        Shoes.Boots(Maroon, 0.43f, White),
        Emblems.Tail(Slate)
    );

    /// <summary>A suit of golden armour that any of them can borrow for a while.</summary>
    public static readonly Look Titan = new(
        "Titan",
        Physique.Burly,
        SkinWarm,
        Heads.Face(Mood.Cocky, Ink),
        Hats.Helmet(Yellow.Glossy, peak: 0.03f),
        Hats.Sunglasses(Cyan),
        Hats.Bandana(Charcoal),
        Tops.Tee(Charcoal, Tops.LongSleeves, isTucked: true),
        Tops.Vest(Yellow, Cyan.Glowing),
        Tops.Collar(Yellow.Glossy, height: 0.11f),
        Gear.Pauldron(Yellow.Glossy, Cyan.Glowing, 0.17f),
        Gear.Bracers(Yellow.Glossy, Cyan.Glowing, 0.035f),
        Hands.Gloves(Ink, isFingerless: false),
        Bottoms.Trousers(Charcoal),
        Bottoms.Belt(Ink, Cyan),
        Bottoms.KneePads(Yellow.Glossy),
        Shoes.Boots(Yellow, 0.42f, Ink)
    );

    /// <summary>In the order of their ids.</summary>
    public static readonly IReadOnlyList<Look> All = [Veltrix, Quellan, Durnhal, LadyWolf];
}
