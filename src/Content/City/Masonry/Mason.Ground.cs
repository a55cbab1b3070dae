using Content.Kit;

namespace Content.City;

// The ground, and what is laid on it.
internal sealed partial record Mason
{
    /// <summary>How far each coat laid on the ground lies above the last: enough not to flicker, too little to notice.</summary>
    private const float Coat = 0.02f;

    /// <summary>A mason on top of a block, at a point of its plot given from the middle.</summary>
    public Mason On(Block block) => this with { Place = new(block.Area.Center.AtHeight(CityLayout.KerbHeight), 0) };

    /// <summary>Opens the ground inside a convex outline.</summary>
    public void Dig(IEnumerable<Vector2> outline) => BuildingSite.Holes.Add([.. outline.Select(ToMap)]);

    /// <summary>Covers a block's plot, but for the holes dug in it.</summary>
    public void Pave(Block block, Surface surface, Color color)
    {
        var mesh = BuildingSite.Patch(block.Area.Center.AtHeight(0), surface, Reach.Far);
        foreach (var piece in Unbroken(block.Plot, block.Area.Center))
            mesh.Floor(piece, CityLayout.KerbHeight, color);
    }

    /// <summary>An outline of the map in convex pieces around a point that sees all of it, less the holes.</summary>
    public IEnumerable<Vector2[]> Unbroken(Vector2[] outline, Vector2 middle) =>
        BuildingSite.Holes.Aggregate(
            outline.Edges().Select(edge => new[] { middle, edge.From, edge.To }),
            (pieces, hole) => pieces.SelectMany(piece => piece.Without(hole))
        );

    /// <summary>Lays a flat shape on the ground; a higher coat covers a lower one.</summary>
    public void Lay(Vector2[] outline, Paint paint, int coat = 1) =>
        Draw(mesh => mesh.Floor(outline, coat * Coat, paint), outline[0].AtHeight(0));

    public void Lay(float width, float depth, Paint paint, int coat = 1) =>
        Lay(Rect.Around(default, new(width, depth)).Corners(), paint, coat);

    public void LayDisc(float radius, Paint paint, int coat = 1) =>
        Lay(Polygon.Ellipse(default, new(radius), 24), paint, coat);

    /// <summary>Joins two lines of as many points with faces that look up if the second lies right of the first.</summary>
    public void Strip(IReadOnlyList<Vector3> left, IReadOnlyList<Vector3> right, Paint paint)
    {
        for (var i = 1; i < left.Count; i++)
            Draw(mesh => mesh.Quad(left[i - 1], left[i], right[i], right[i - 1], paint), left[i]);
    }

    /// <summary>A <see cref="Strip"/> of sloping ground that can be walked on.</summary>
    public void Bank(Vector3[] left, Vector3[] right, Surface surface, Paint paint)
    {
        In(surface).Strip(left, right, paint);
        for (var i = 1; i < left.Length; i++)
            Shell(mesh => mesh.Quad(left[i - 1], left[i], right[i], right[i - 1], paint), Layers.Terrain, left[i]);
    }

    /// <summary>Lays a band of even width along a line, which is a loop if it ends where it starts.</summary>
    public void LayBand(Vector2[] line, float width, Paint paint, int coat = 1)
    {
        var isLoop = line[0] == line[^1];
        var sides = line.Select((point, i) => (
                        (
                            i < line.Length - 1 ? line[i + 1]
                            : isLoop ? line[1]
                            : point
                        )
                        - (
                            i > 0 ? line[i - 1]
                            : isLoop ? line[^2]
                            : point
                        )
                    ).Normalized.ToRight * width / 2)
            .ToArray();
        Strip(
            [.. line.Zip(sides, (point, side) => (point - side).AtHeight(coat * Coat))],
            [.. line.Zip(sides, (point, side) => (point + side).AtHeight(coat * Coat))],
            paint
        );
    }

    /// <summary>Adds a way for walkers, which joins the sidewalk graph at its start.</summary>
    public void Walk(params Vector2[] line) => Marks.Sidewalks.Branch([.. line.Select(ToMap)]);

    /// <summary>Darkens the ground around a footprint, fading out over a width.</summary>
    public void ShadeAround(Rect footprint, float width) =>
        Near.In(Surface.Shade)
            .Strip(
                Loop(footprint.Grown(width).Corners(), 3.5f * Coat),
                Loop(footprint.Corners(), 4 * Coat),
                Palette.Ink.WithAlpha(0).UpTo(Palette.Ink.WithAlpha(0.3f))
            );

    /// <summary>An outline at a height, ending where it starts, as one side of a <see cref="Strip"/>.</summary>
    public static Vector3[] Loop(Vector2[] outline, float height) =>
        [.. outline.Append(outline[0]).Select(point => point.AtHeight(height))];

    public void Plant(TreeKind kind, float scale = 1)
    {
        var tree = In(Surface.Plain).At(0, 0, Rng.Range(0f, 360f));
        scale *= Rng.Range(0.88f, 1.15f);
        var tint = Color.White.Darker(Rng.Range(0, 0.12f));
        tree.Stamp(kind.Outline, scale, tint);
        tree.Near.Stamp(kind.Detail, scale, tint);
        var upright = this with { Place = Place with { Yaw = 0 } };
        var trunk = new Vector3(TreeKind.TrunkWidth, TreeKind.TrunkHeight, TreeKind.TrunkWidth) * scale;
        upright.Pole(trunk.X, trunk.Y);
        // The leaves are drawn with the city and cannot fade, so the camera is kept out of them instead.
        var crown = kind.Leaves;
        var foot = tree.Place.Rotation * crown.Middle.AtHeight(crown.Bottom) * scale;
        upright.Solid(foot, new Vector3(crown.Width, crown.Height, crown.Width) * scale, Layers.CameraObstacle);
    }

    /// <summary>
    /// A tree that stands alone as a node rather than with the city's meshes, turned, sized and shaded as
    /// <see cref="Plant"/> does it: its leaves fade, so the camera passes through its crown as through a passer-by.
    /// </summary>
    public void PlantApart(TreeKind kind, float scale = 1)
    {
        var place = At(0, 0, Rng.Range(0f, 360f)).Place;
        scale *= Rng.Range(0.88f, 1.15f);
        Marks.FadingTrees.Add((kind, place, scale, Color.White.Darker(Rng.Range(0, 0.12f))));
    }

    public Vector2 ToMap(Vector2 local) => ToWorld(local.AtHeight(0)).XZ;
}
