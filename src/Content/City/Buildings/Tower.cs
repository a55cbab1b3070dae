using Content.Kit;

namespace Content.City;

/// <summary>An office tower: a stone podium with shops, then glazed tiers that step back as they rise.</summary>
/// <param name="Piers">The spacing of the uprights that run up its faces; 0 for corner ones only.</param>
/// <param name="Bands">Every how many storeys a band runs round it; 0 for none.</param>
internal sealed record Tower(Color Glass, Color Frame, float Piers, int Bands)
{
    public const float Storey = 4;
    public const float Podium = 2 * Storey;

    public static readonly Tower[] Styles =
    [
        new(Palette.Sky, Palette.White, 0, 4),
        new(Palette.Window, Palette.Sand, 4, 1),
        new(Palette.Teal.Lighter(0.35f), Palette.Cloud, 0, 1),
        new(Palette.Sky, Palette.Coral, 4, 0),
        new(Palette.Sky, Palette.Denim.Lighter(0.1f), 8, 3),
        new(Palette.Sky.Darker(0.15f), Palette.Cream, 3, 0),
        new(Palette.Lilac.Lighter(0.1f), Palette.White, 6, 0),
    ];

    /// <summary>Builds it with so many storeys in each tier, and gives a mason on its roof and the roof's size.</summary>
    public (Mason Roof, Vector2 Size) Build(Mason lot, Vector2 size, params int[] tiers)
    {
        var level = lot.Up(Podium);
        foreach (var storeys in tiers)
        {
            size -= new Vector2(4.5f);
            level = BuildTier(level, size, storeys);
        }
        return (level, size);
    }

    /// <summary>Builds the podium alone; the front is left for an entrance if <paramref name="hasShopsInFront"/> is false.</summary>
    public void BuildPodium(Mason lot, Vector2 size, bool hasShopsInFront = true)
    {
        var stone = Color.Mix(Frame, Palette.Cream, 0.55f);
        lot.In(Surface.Bricks).Mass(default, size.AtHeight(Podium), stone, Faces.Walls);
        lot.Up(Podium).FlatRoof(size, Frame);
        foreach (var (side, (wall, length)) in lot.Walls(size).Index())
        {
            wall.Up(Facades.ShopStorey - 0.4f).Windows(length, 1, new(1, 1, HasCurtains: false), spacing: 2.6f);
            if (side == 0 && hasShopsInFront)
                foreach (var bay in wall.Bays(length - 1, 12))
                    bay.ShopFront(10.5f, Shop.Next(wall));
            else
                foreach (
                    var (i, bay) in wall.Bays(length - 2, 4.5f)
                        .Where(bay => side > 0 || Vector3.Distance(bay.Place.Position, wall.Place.Position) > 5)
                        .Index()
                )
                {
                    bay.Hang(
                        i % 3 == 1 ? lot.Rng.Pick(Poster.All) : new Display(lot.Rng.Pick(Enum.GetValues<Wares>())),
                        0.9f,
                        3.8f,
                        2.2f
                    );
                    bay.Near.Ledge(4.1f, 3.1f, 0.25f, 0.4f, Frame);
                }
        }
    }

    private Mason BuildTier(Mason foot, Vector2 size, int storeys)
    {
        var height = storeys * Storey;
        var glass = new Paint(Glass.Darker(0.1f), new(Gloss: 150, Glow: 80), Glass.Lighter(0.2f));
        foot.In(Surface.Glazing).Box(default, size.AtHeight(height), glass, Faces.Walls);
        foot.Solid(default, size.AtHeight(height));
        foreach (var corner in Rect.Around(default, size).Grown(-0.4f).Corners())
            foot.Box(corner.AtHeight(0), new(1.3f, height - 0.5f, 1.3f), Frame, Faces.Walls);
        if (Piers > 0)
            foreach (var (wall, length) in foot.Walls(size))
            foreach (var pier in wall.Bays(length - Piers, Piers))
                pier.Box(new(0, 0, 0.1f), new(0.8f, height - 0.5f, 0.2f), Frame, Faces.Walls & ~Faces.Back);
        for (var storey = 0; Bands > 0 && storey < storeys; storey += Bands)
            foot.Box(
                new(0, storey * Storey - 0.1f, 0),
                (size + new Vector2(0.24f)).AtHeight(1.1f),
                Frame.Darker(0.06f),
                Faces.Walls
            );
        foot.Up(height).FlatRoof(size, Frame);
        return foot.Up(height);
    }
}
