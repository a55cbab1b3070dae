/*
 * Builds one counter model for each ammunition type and looks it up by that type. Each call to Box
 * pairs a type with a Ware whose mesh is a labelled box with a row of rounds on top, and
 * ToDictionary turns the pairs into the table that Of reads. PrintLabel adds the print once the
 * blank label is in place. The sizes of box, label and rounds follow from the number of rounds, so
 * a new type needs only a new row.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Economy;

/// <summary>A box of each ammunition, with some of its rounds standing in it.</summary>
public static class AmmoWares
{
    /// <summary>
    /// The first item of each pair becomes the key, so a type listed twice would throw while the
    /// class is being initialised.
    /// </summary>
    private static readonly Dictionary<AmmoTypes, Ware> ByType = new[]
    {
        Box(AmmoTypes.mm9, Blue, count: 5, height: 0.14f, Gold.Metallic, Copper.Metallic, nose: 0.06f),
        Box(AmmoTypes.Magnum357, Maroon, count: 4, height: 0.2f, Silver.Metallic, Copper.Metallic, nose: 0.06f),
        Box(AmmoTypes.cal12, Mustard, count: 4, height: 0.26f, Red.Glossy, Maroon, nose: 0.01f),
        Box(AmmoTypes.NATO556mm, Olive, count: 6, height: 0.24f, Gold.Metallic, Green.Glossy, nose: 0.12f),
        Box(AmmoTypes.mm762, Brown, count: 5, height: 0.28f, Gold.Metallic, Copper.Metallic, nose: 0.14f),
        Box(AmmoTypes.Grenade, Forest, count: 3, height: 0.14f, Olive.Glossy, Yellow.Glossy, nose: 0.1f),
        Box(AmmoTypes.Rocket, Gunmetal, count: 2, height: 0.34f, Olive.Glossy, Red.Glossy, nose: 0.22f),
        Box(AmmoTypes.HomingRocket, Navy, count: 3, height: 0.36f, White.Glossy, Cyan.Glowing, nose: 0.16f),
        Box(AmmoTypes.Battery, Slate, count: 4, height: 0.24f, Cyan.Glowing, Silver.Metallic, nose: 0.03f),
        Box(AmmoTypes.HVBattery, Ink, count: 2, height: 0.3f, Magenta.Glowing, Silver.Metallic, nose: 0.05f),
    }.ToDictionary();

    /// <summary>
    /// Throws KeyNotFoundException for a type that has no row above.
    /// </summary>
    public static Ware Of(AmmoTypes type) => ByType[type];

    /// <summary>
    /// The name is passed to Ware.Of from the type, since the caller's name would be "Box" for each
    /// of them.
    /// </summary>
    private static (AmmoTypes, Ware) Box(
        AmmoTypes type,
        Color box,
        int count,
        float height,
        Paint body,
        Paint tip,
        float nose
    ) =>
        (
            type,
            Ware.Of(
                mesh =>
                {
                    const float width = 0.5f,
                        rim = 0.17f;
                    // The rounds share the width evenly and each fills 84% of its share. Five
                    // rounds get 0.1 each and a radius of 0.042, which leaves gaps of 0.016.
                    var radius = width / count * 0.42f;
                    mesh.Box(new(0, rim / 2, 0), new(width + 0.06f, rim, radius * 2 + 0.1f), box.Glossy, bevel: 0.02f);
                    // The label is 0.01 deeper than the box, so one block shows on both the front
                    // and the back, standing out by 0.005.
                    var depth = radius * 2 + 0.11f;
                    mesh.Box(new(0, rim / 2, 0), new(width * 0.55f, rim * 0.45f, depth), Cream, bevel: 0.005f);
                    PrintLabel(mesh, new(0, rim / 2, 0), width * 0.55f, rim * 0.45f, depth, box);
                    for (var i = 0; i < count; i++)
                    {
                        // Centres the row on x = 0: with five rounds, the first stands at -0.2 and
                        // the last at 0.2. The feet are at the height of the box's top.
                        var foot = new Vector3(width * ((i + 0.5f) / count - 0.5f), rim, 0);
                        mesh.Cylinder(foot, foot + Vector3.Up * height, radius, body);
                        mesh.Torus(foot + Vector3.Up * 0.02f, radius, 0.01f, Gold.Metallic);
                        // The profile gives radius and height above the body, and closes at radius
                        // 0 at the tip.
                        mesh.Lathe(
                            foot + Vector3.Up * height,
                            [new(radius * 0.9f, 0), new(radius * 0.65f, nose * 0.6f), new(0, nose)],
                            tip
                        );
                    }
                },
                $"{type}"
            )
        );

    /// <summary>
    /// The print on both faces of a box's label: a band in the box's colour, and three lines of small print, the
    /// first in bold, so that the label reads as one from the shop's counter.
    /// </summary>
    private static void PrintLabel(MeshBuilder mesh, Vector3 middle, float width, float height, float depth, Color band)
    {
        const float ink = 0.004f;
        foreach (var side in (float[])[-1, 1])
        {
            // Half the print's own thickness is added, so that its back lies on the label's face
            // instead of inside it.
            var face = middle + Vector3.Forward * side * (depth / 2 + ink / 2);
            mesh.Box(face + Vector3.Right * width * -0.36f, new(width * 0.16f, height * 0.8f, ink), band.Glossy);
            (float Up, float Length, float Weight)[] lines =
            [
                (0.22f, 0.56f, 0.2f),
                (-0.05f, 0.48f, 0.1f),
                (-0.25f, 0.36f, 0.1f),
            ];
            // The offset keeps the left edges aligned at -0.16 of the width whatever the length:
            // 0.56 is centred at 0.12, and 0.36 at 0.02.
            foreach (var (up, length, weight) in lines)
                mesh.Box(
                    face + new Vector3(width * (0.12f - (0.56f - length) / 2), height * up, 0),
                    new(width * length, height * weight, ink),
                    Ink
                );
        }
    }
}
