/*
 * Defines the looks of the city's people and sorts them into the groups that other code can choose
 * from. Each Look takes a name, a physique, a skin colour and then its garments, beginning with
 * the face and covering hands, legs and feet. Static fields are initialised from top to bottom, so
 * the looks have to come before the lists that hold them, and the smaller lists before those that
 * spread them. PoliceUniform and GangMark are properties, evaluated when read, and so can stand
 * below the looks that use them.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Characters;

/// <summary>Everybody who walks the city's streets.</summary>
public static class People
{
    /// <summary>
    /// The name given to a Look repeats the name of its field, here and in the looks that follow,
    /// so rename both together.
    /// </summary>
    public static readonly Look Clerk = new(
        "Clerk",
        Physique.Average,
        SkinWarm,
        Heads.Face(Mood.Calm, Cocoa),
        Hair.Parted(Brown),
        Tops.Jacket(Denim, White, gap: 0),
        Tops.Tie(Red),
        Hands.Bare,
        Bottoms.Trousers(Denim.Darker(0.2f)),
        Shoes.Smart(Brown)
    );

    public static readonly Look Student = new(
        "Student",
        Physique.Lanky,
        SkinBrown,
        Heads.Face(Mood.Cheerful, Ink),
        Hair.Afro(Cocoa),
        Tops.Tee(CabYellow),
        Gear.Backpack(Teal),
        Hands.Bare,
        Bottoms.Trousers(Denim, Sky),
        Shoes.Trainers(Red)
    );

    public static readonly Look Tourist = new(
        "Tourist",
        Physique.Stout,
        SkinFair,
        Heads.Face(Mood.Cheerful, Rust),
        Heads.Moustache(Rust),
        Hair.Cropped(Rust),
        Hats.Brimmed(Sand, Red, 0.26f),
        Tops.Tee(White),
        Tops.Stripes(Coral),
        Hands.Bare,
        Bottoms.Shorts(Khaki),
        Shoes.Trainers(Teal)
    );

    public static readonly Look Builder = new(
        "Builder",
        Physique.Burly,
        SkinOlive,
        Heads.Face(Mood.Calm, Cocoa),
        Heads.Beard(Cocoa),
        Hats.Helmet(CabYellow.Glossy, peak: 0.03f),
        Tops.Tee(Slate, isTucked: true),
        Tops.Vest(Orange, Cloud),
        Hands.Bare,
        Bottoms.Trousers(Denim),
        Shoes.Boots(Tan)
    );

    public static readonly Look Pensioner = new(
        "Pensioner",
        Physique.Lanky,
        SkinFair,
        Heads.Face(Mood.Calm, Cloud, Denim),
        Hair.Receding(Cloud),
        Heads.Moustache(Cloud),
        Hats.Spectacles(Brown),
        Tops.Jacket(Forest, Cream, gap: 0),
        Hands.Bare,
        Bottoms.Trousers(Wood),
        Shoes.Smart(Cocoa)
    );

    public static readonly Look Skater = new(
        "Skater",
        Physique.Average,
        SkinOlive,
        Heads.Face(Mood.Cocky, Ink),
        Hats.Cap(Red, White, isBackwards: true),
        Hair.Cropped(Ink),
        Tops.Hoodie(Green),
        Hands.Bare,
        Bottoms.Shorts(Charcoal, hem: 0.48f),
        Shoes.Trainers(Orange)
    );

    public static readonly Look Jogger = new(
        "Jogger",
        Physique.Slender,
        SkinWarm,
        Heads.Face(Mood.Cheerful, Wood, Forest, Coral),
        Hair.Ponytail(Gold),
        Tops.Tee(Magenta, Tops.NoSleeves),
        Hands.Bare,
        Bottoms.Shorts(Navy, hem: 0.42f),
        Shoes.Trainers(Cyan)
    );

    public static readonly Look Manager = new(
        "Manager",
        Physique.Slender,
        SkinFair,
        Heads.Face(Mood.Calm, Ink, lips: Red),
        Hair.Bob(Charcoal),
        Tops.Jacket(Red, White, gap: 0),
        Hands.Bare,
        Bottoms.Skirt(Charcoal, 0.66f),
        Shoes.Smart(Red)
    );

    public static readonly Look Shopper = new(
        "Shopper",
        Physique.Curvy,
        SkinDeep,
        Heads.Face(Mood.Cheerful, Ink, lips: Maroon),
        Hair.Bun(Ink),
        Hats.Band(White),
        Tops.Tee(Orange, isTucked: true),
        Gear.Satchel(Teal),
        Hands.Bare,
        Bottoms.Skirt(Orange, 0.56f),
        Bottoms.Belt(White, Gold),
        Shoes.Smart(White)
    );

    public static readonly Look Painter = new(
        "Painter",
        Physique.Slender,
        SkinFair,
        Heads.Face(Mood.Calm, Rust, Green, Coral),
        Hair.Long(Terracotta),
        Tops.Tee(White, Tops.RolledSleeves),
        Tops.Stripes(Navy),
        Hands.Bare,
        Bottoms.Trousers(Mustard),
        Shoes.Boots(Brown, 0.4f)
    );

    public static readonly Look Baker = new(
        "Baker",
        Physique.Curvy,
        SkinWarm,
        Heads.Face(Mood.Cheerful, Steel, lips: Coral),
        Hair.Bun(Silver),
        Hats.Spectacles(Maroon),
        Tops.Tee(Lilac, isTucked: true),
        Gear.Apron(White),
        Hands.Bare,
        Bottoms.Skirt(Plum, 0.5f),
        Shoes.Smart(Maroon)
    );

    public static readonly Look Dancer = new(
        "Dancer",
        Physique.Athletic,
        SkinDeep,
        Heads.Face(Mood.Cheerful, Ink),
        Hair.Cropped(Ink),
        Hats.Headphones(Lime),
        Tops.Jacket(Sky, White),
        Hands.Bare,
        Bottoms.Trousers(Cloud),
        Shoes.Trainers(Blue)
    );

    /// <summary>
    /// Only the face and hair are listed here, since PoliceUniform brings everything from the hat
    /// to the shoes, bare hands included.
    /// </summary>
    public static readonly Look Policeman = new(
        "Policeman",
        Physique.Athletic,
        SkinWarm,
        Heads.Face(Mood.Stern, Cocoa),
        Heads.Moustache(Cocoa),
        Hair.Cropped(Cocoa),
        PoliceUniform
    );

    /// <summary>
    /// A single lock is added to the cropped hair: it leaves the back of the head at height 1.84,
    /// swings out to z -0.27 and hangs down to 1.62. The outer brackets are the list of locks and
    /// the inner ones the points of this lock.
    /// </summary>
    public static readonly Look Policewoman = new(
        "Policewoman",
        Physique.Slender,
        SkinBrown,
        Heads.Face(Mood.Stern, Ink, lips: Maroon),
        Hair.Cropped(Ink),
        Hair.Locks(
            Ink,
            0.055f,
            [
                [new(0, 1.84f, -0.13f), new(0, 1.84f, -0.27f), new(0, 1.62f, -0.21f)],
            ]
        ),
        PoliceUniform
    );

    /// <summary>
    /// GangMark is measured to lie over the cloth of a jacket, so it goes with one here and on
    /// Bandit.
    /// </summary>
    public static readonly Look Punk = new(
        "Punk",
        Physique.Lanky,
        SkinFair,
        Heads.Face(Mood.Cocky, Ink),
        Hair.Mohawk(Red),
        Tops.Jacket(Charcoal, Red, Tops.NoSleeves),
        GangMark,
        Hands.Gloves(Ink, isFingerless: true),
        Bottoms.Trousers(Slate),
        Shoes.Boots(Maroon, 0.38f)
    );

    /// <summary>
    /// The one gang member without GangMark; he wears a tee and a chain, and red appears in his
    /// beanie instead.
    /// </summary>
    public static readonly Look Bruiser = new(
        "Bruiser",
        Physique.Burly,
        SkinBrown,
        Heads.Face(Mood.Stern, Ink),
        Heads.Beard(Ink),
        Hats.Beanie(Red),
        Hats.Sunglasses(Navy),
        Tops.Tee(Charcoal, Tops.NoSleeves),
        Gear.Chain,
        Hands.Bare,
        Bottoms.Trousers(Maroon),
        Shoes.Boots(Ink)
    );

    public static readonly Look Bandit = new(
        "Bandit",
        Physique.Average,
        SkinOlive,
        Heads.Face(Mood.Stern, Ink),
        Hair.Quiff(Ink),
        Hats.Bandana(Red),
        Tops.Jacket(Charcoal, White),
        GangMark,
        Hands.Bare,
        Bottoms.Trousers(Navy),
        Shoes.Trainers(Red)
    );

    /// <summary>
    /// Shirt and trousers share one Olive, so the vest and pockets are darkened by different
    /// amounts to stand out from them. This look belongs to none of the smaller groups and reaches
    /// All by its own name.
    /// </summary>
    public static readonly Look Soldier = new(
        "Soldier",
        Physique.Athletic,
        SkinOlive,
        Heads.Face(Mood.Stern, Cocoa),
        Hats.Helmet(Olive, peak: 0),
        Tops.Shirt(Olive),
        Tops.Vest(Olive.Darker(0.35f), Khaki),
        Hands.Bare,
        Bottoms.Trousers(Olive),
        Bottoms.Belt(Khaki),
        Bottoms.Pockets(Olive.Darker(0.25f)),
        Shoes.Boots(Cocoa)
    );

    /// <summary>
    /// A new look has to be added by hand to the right list. One declared below this point would be
    /// stored here as null, without a compiler error, because its field would not be set yet.
    /// </summary>
    public static readonly IReadOnlyList<Look> Men = [Clerk, Student, Tourist, Builder, Pensioner, Skater, Dancer];
    public static readonly IReadOnlyList<Look> Women = [Jogger, Manager, Shopper, Painter, Baker];
    /// <summary>
    /// Copies the members of both lists, seven men and then five women. If either list were
    /// declared further down, spreading it would throw while the class is being initialised.
    /// </summary>
    public static readonly IReadOnlyList<Look> Civilians = [.. Men, .. Women];
    public static readonly IReadOnlyList<Look> Police = [Policeman, Policewoman];
    public static readonly IReadOnlyList<Look> Gang = [Punk, Bruiser, Bandit];
    /// <summary>
    /// Holds 18 looks: 12 civilians, 2 police, 3 gang members and the soldier. A look added to one
    /// of the groups arrives here by itself, but one outside them must be named.
    /// </summary>
    public static readonly IReadOnlyList<Look> All = [.. Civilians, .. Police, .. Gang, Soldier];

    /// <summary>
    /// Adds delegates into one Garment that runs its parts in the order written, so that both
    /// officers are dressed alike. It must not become a static readonly field in this place: it
    /// would still be null when the officers above are built, and they would be left without a
    /// uniform.
    /// </summary>
    private static Garment PoliceUniform =>
        Hats.Service(Navy)
        + Tops.Shirt(Blue, Tops.ShortSleeves)
        + Tops.Tie(Navy)
        + Gear.Badge
        + Hands.Bare
        + Bottoms.Trousers(Navy)
        + Bottoms.Belt(Ink, Gold)
        + Shoes.Smart(Ink);

    /// <summary>A crown on the back of the jacket.</summary>
    private static Garment GangMark =>
        tailor =>
        {
            // The crown's base band, from height 1.26 to 1.3. A gap of 0.01 separates it from the
            // spikes, which start at 1.31.
            tailor.Back(Outlines.Rectangle(-0.11f, 1.26f, 0.11f, 1.3f), White, Tops.Cloth + 0.005f);
            // Three spikes, at x -0.07, 0 and 0.07. Multiplying x by 1.8 puts the outer tips at
            // 0.126 from the middle, beyond their own bases, so they splay outwards. Subtracting
            // half of x's size lowers them to 1.435, while the middle tip stays at 1.47.
            // Neighbouring bases overlap by 0.02, which leaves no gap between the spikes.
            for (var x = -0.07f; x < 0.1f; x += 0.07f)
                tailor.Back(
                    [new(x - 0.045f, 1.31f), new(x + 0.045f, 1.31f), new(x * 1.8f, 1.47f - MathF.Abs(x) / 2)],
                    Red,
                    Tops.Cloth + 0.005f
                );
        };
}
