/*
 * Builds the looks of the heroes' robots and of the enemy's Skull. Each goes through Robot, which
 * puts the fitted Coachwork first and the robot's own extras after it, many of them shared with
 * the hero through Emblems. All keeps to the four heroes and leaves Skull out; it has to stay
 * below their fields, because static fields are initialised in the order they are written.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Characters;

/// <summary>The heroes' robot counterparts, each wearing the car that it folds into.</summary>
public static class Robots
{
    /// <summary>
    /// Bulk is named yet followed by an unnamed outline, which C# allows only while Bulk stands in
    /// its own position, so these arguments cannot be reordered freely.
    /// </summary>
    public static readonly Look Veltrix = Robot(
        "VeltrixRobot",
        Physique.Athletic,
        new(
            Purple,
            Yellow,
            Cyan,
            Bulk: 1,
            [new(-0.045f, -0.02f), new(0.04f, -0.012f), new(0.05f, 0.035f), new(-0.045f, 0)],
            GrilleHeight: 0.045f
        ),
        Hair.Mohawk(Cyan, 0.17f),
        Spoiler(Yellow)
    );
    public static readonly Look Quellan = Robot(
        "QuellanRobot",
        Physique.Athletic,
        new(Teal, Gold, Yellow, Bulk: 1.05f, Outlines.Oval(new(0.045f)), GrilleHeight: 0.095f),
        SunCrest,
        Emblems.SunRing
    );
    public static readonly Look Durnhal = Robot(
        "DurnhalRobot",
        Physique.Burly,
        new(
            Orange,
            Cloud,
            Yellow,
            Bulk: 1.25f,
            Outlines.Rectangle(-0.055f, -0.04f, 0.055f, 0.04f),
            GrilleHeight: 0.145f
        ),
        Beacons,
        Emblems.Boilers
    );
    /// <summary>
    /// Built on Average, although the heroine herself is Slender; the other three robots share
    /// their hero's physique.
    /// </summary>
    public static readonly Look LadyWolf = Robot(
        "LadyWolfRobot",
        Physique.Average,
        new(
            Red,
            White,
            Pink,
            Bulk: 0.86f,
            [new(-0.04f, -0.025f), new(0.03f, -0.025f), new(0.048f, 0.04f)],
            GrilleHeight: 0.07f
        ),
        Emblems.WolfEars(Slate.Glossy),
        Emblems.Claws,
        Emblems.Tail(Steel)
    );

    /// <summary>What stands up out of an enemy's car.</summary>
    public static readonly Look Skull = Robot(
        "SkullRobot",
        Physique.Burly,
        new(
            Charcoal,
            Maroon,
            Red,
            Bulk: 1.2f,
            [new(-0.05f, -0.03f), new(0.05f, 0), new(0.05f, 0.04f)],
            GrilleHeight: 0.12f
        ),
        Hair.Mohawk(Red, 0.12f),
        Emblems.Claws
    );

    /// <summary>In the order of the heroes' ids.</summary>
    public static readonly IReadOnlyList<Look> All = [Veltrix, Quellan, Durnhal, LadyWolf];

    private static Garment Beacons =>
        tailor =>
            tailor.OnHead(mesh =>
            {
                mesh.Box(new(0, 2.01f, 0.03f), new(0.3f, 0.04f, 0.1f), Gunmetal, 0.012f);
                // Three lamps, at x -0.1, 0 and 0.1. Each is 0.08 wide, which leaves gaps of 0.02
                // and keeps the outer ones within the bar's 0.3.
                for (var x = -0.1f; x < 0.11f; x += 0.1f)
                    mesh.Box(new(x, 2.05f, 0.03f), new(0.08f, 0.06f, 0.08f), Gold.Glowing, 0.018f);
            });

    /// <summary>
    /// Every robot has Steel where a person has a skin colour. With no extras given, the look
    /// consists of the coachwork alone.
    /// </summary>
    private static Look Robot(string name, Physique physique, Coachwork coachwork, params Garment[] extras) =>
        new(name, physique, Steel, [coachwork.Fit, .. extras]);

    /// <summary>
    /// The colour is for the wing only; the end plates are always Purple, to match Veltrix's
    /// coachwork.
    /// </summary>
    private static Garment Spoiler(Color color) =>
        Gear.OnBack(
            1.5f,
            mesh =>
            {
                mesh.Box(new(0, 0.26f, -0.17f), new(0.78f, 0.03f, 0.17f), color.Glossy, 0.012f);
                foreach (var _ in mesh.BothSides())
                {
                    // The strut rises from the back to the wing's own height and depth, 0.26 and
                    // -0.17, so moving the wing means moving this end too. The plates sit at x
                    // 0.39, half the wing's width of 0.78.
                    mesh.Beam(new(0.17f, 0, -0.03f), new(0.22f, 0.26f, -0.17f), new(0.025f, 0.07f), Gunmetal);
                    mesh.Box(
                        new(0.39f, 0.28f, -0.18f),
                        new(0.025f, 0.13f, 0.2f),
                        Purple.Glossy,
                        0.01f,
                        lean: new(0.02f, -0.04f)
                    );
                }
            }
        );

    private static Garment SunCrest =>
        tailor =>
            tailor.OnHead(mesh =>
            {
                // Five rays, from -56 to 56 degrees in steps of 28. The tip falls by 0.001 a
                // degree, from 0.31 in the middle to 0.254 at the outermost, which gives the crest
                // a rounded outline.
                for (var roll = -56; roll <= 56; roll += 28)
                    using (mesh.At(new(0, 1.88f, 0.06f), new Vector3(-10, 0, roll)))
                        mesh.Extrude(
                            default,
                            Outlines.Symmetric(
                                new(0, 0.05f),
                                new(0.04f, 0.18f),
                                new(0, 0.31f - Math.Abs(roll) * 0.001f)
                            ),
                            0.03f,
                            Gold.Metallic,
                            0.008f
                        );
            });
}
