using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Economy;

/// <summary>A box of each ammunition, with some of its rounds standing in it.</summary>
public static class AmmoWares
{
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

    public static Ware Of(AmmoTypes type) => ByType[type];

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
                    var radius = width / count * 0.42f;
                    mesh.Box(new(0, rim / 2, 0), new(width + 0.06f, rim, radius * 2 + 0.1f), box.Glossy, bevel: 0.02f);
                    mesh.Box(
                        new(0, rim / 2, 0),
                        new(width * 0.55f, rim * 0.45f, radius * 2 + 0.11f),
                        Cream,
                        bevel: 0.005f
                    );
                    for (var i = 0; i < count; i++)
                    {
                        var foot = new Vector3(width * ((i + 0.5f) / count - 0.5f), rim, 0);
                        mesh.Cylinder(foot, foot + Vector3.Up * height, radius, body);
                        mesh.Torus(foot + Vector3.Up * 0.02f, radius, 0.01f, Gold.Metallic);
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
}
