using Content.Kit;

namespace Content.City;

/// <summary>
/// Builds the city from one standpoint: all positions are local to its <see cref="Place"/>, and what it builds faces
/// +z. A box is given by its foot, the middle of its underside.
/// </summary>
internal sealed partial record Mason(BuildingSite BuildingSite, Standpoint Place = default)
{
    /// <summary>How far up a wall the ground's shade reaches.</summary>
    private const float ShadeHeight = 1.6f;

    public Rng Rng => BuildingSite.Rng;
    public Marks Marks => BuildingSite.Marks;

    /// <summary>The same mason, for small things that are drawn only from nearby.</summary>
    public Mason Near => this with { Reach = Reach.Near };

    /// <summary>The same mason, for things that the skyline can do without.</summary>
    public Mason Middle => this with { Reach = Reach.Middle };

    private Surface Surface { get; init; } = Surface.Plain;
    private Reach Reach { get; init; } = Reach.Far;

    public Mason In(Surface surface) => this with { Surface = surface };

    public Mason At(float x, float z, float yaw = 0) => this with { Place = Place.Moved(x, 0, z, yaw) };

    public Mason At(Vector2 point, float yaw = 0) => At(point.X, point.Y, yaw);

    public Mason Up(float height) => this with { Place = Place.Moved(up: height) };

    public Vector3 ToWorld(Vector3 local) => Place.Position + Place.Rotation * local;

    /// <summary>The four walls of a box around this spot, front first: a mason on each, facing out, and its length.</summary>
    public (Mason Wall, float Length)[] Walls(Vector2 size) =>
        [
            (At(0, size.Y / 2), size.X),
            (At(size.X / 2, 0, 90), size.Y),
            (At(0, -size.Y / 2, 180), size.X),
            (At(-size.X / 2, 0, 270), size.Y),
        ];

    /// <summary>Masons in the middles of equal bays, about <paramref name="spacing"/> wide, that fill a length of x.</summary>
    public IEnumerable<Mason> Bays(float length, float spacing)
    {
        var count = Math.Max(1, Scalar.RoundToInt(length / spacing));
        return Enumerable.Range(0, count).Select(i => At(((i + 0.5f) / count - 0.5f) * length, 0));
    }

    /// <summary>Models something with the shape kit; <paramref name="near"/> says roughly where, if not right here.</summary>
    public void Draw(Action<MeshBuilder> model, Vector3 near = default) =>
        Into(BuildingSite.Patch(ToWorld(near), Surface, Reach), model);

    public void Stamp(Mesh mesh, float scale = 1, Color? tint = null) =>
        Draw(into =>
        {
            using (into.At(default, Quaternion.Identity, scale))
                into.Append(mesh, tint);
        });

    /// <summary>A box that is only seen.</summary>
    public void Box(Vector3 foot, Vector3 size, Paint paint, Faces faces = Faces.NoBottom) =>
        Draw(mesh => mesh.Block(foot + Vector3.Up * size.Y / 2, size, paint, faces), foot);

    /// <summary>A box that is only felt; unless told otherwise, a wall that can be climbed.</summary>
    public void Solid(Vector3 foot, Vector3 size, Layer? layer = null) =>
        BuildingSite.Solids.Add(Volume(foot, size, layer ?? Layers.SimpleStaticObject));

    /// <summary>A box here, standing on its foot, turned as this mason is.</summary>
    public Solid Volume(Vector3 foot, Vector3 size, Layer layer) =>
        City.Solid.Turned(ToWorld(foot + Vector3.Up * size.Y / 2), size, Place.Yaw, layer);

    /// <summary>A solid upright that is too thin to climb.</summary>
    public void Pole(float width, float height) =>
        Solid(default, new(width, height, width), Layers.ComplexStaticObject);

    /// <summary>A solid box, darkened towards its foot.</summary>
    public void Mass(Vector3 foot, Vector3 size, Paint paint, Faces faces = Faces.NoBottom)
    {
        var shaded = MathF.Min(ShadeHeight, size.Y);
        var fade = paint with { Color = paint.Color.Darker(0.3f), Top = paint.Color };
        Box(foot, size with { Y = shaded }, fade, faces & (size.Y > shaded ? Faces.Walls : Faces.NoBottom));
        if (size.Y > shaded)
            Box(foot + Vector3.Up * shaded, size with { Y = size.Y - shaded }, paint, faces & Faces.NoBottom);
        if (MathF.Min(size.X, size.Z) > 1)
            Up(foot.Y).ShadeAround(Rect.Around(foot.XZ, size.XZ), Scalar.Clamp(size.Y / 4, 0.4f, 1.8f));
        Solid(foot, size);
    }

    /// <summary>A solid box that is seen from below too: a canopy, a deck.</summary>
    public void Slab(Vector3 foot, Vector3 size, Paint paint)
    {
        Box(foot, size, paint, Faces.All);
        Solid(foot, size);
    }

    /// <summary>A shape of any form that is only felt.</summary>
    public void Shell(Action<MeshBuilder> model, Layer? layer = null, Vector3 near = default) =>
        Into(BuildingSite.Shell(ToWorld(near), layer ?? Layers.SimpleStaticObject), model);

    /// <summary>A shape that is both seen and felt, which suits only simple ones.</summary>
    public void Form(Action<MeshBuilder> model, Layer? layer = null, Vector3 near = default)
    {
        Draw(model, near);
        Shell(model, layer, near);
    }

    /// <summary>Hangs a picture on the wall at z = 0, with its lower edge at <paramref name="y"/>.</summary>
    public void Hang(Picture picture, float y, float width, float height, float proud = 0.06f)
    {
        var (paint, uv) = (new Paint(Color.White, picture.Finish), BuildingSite.Atlas.PlaceOf(picture));
        In(Surface.Pictures).Draw(mesh => mesh.Panel(new(0, y + height / 2, proud), new(width, height), paint, uv));
    }

    /// <summary>A lettered board that stands out from the wall at z = 0.</summary>
    public void Board(Signboard sign, float y, float width, float depth = 0.2f)
    {
        var height = width * sign.Height / sign.Width;
        In(Surface.Plain)
            .Box(new(0, y, depth / 2), new(width, height, depth), sign.Ground.Darker(0.2f), Faces.All & ~Faces.Front);
        Hang(sign, y, width, height, depth);
    }

    public void Mark(Spot spot) => Marks.Spots.Add(spot, Place);

    public void Prop(PropKind kind) => Marks.Props.Add((kind, Place));

    /// <summary>Keeps street furniture and parking bays away from here.</summary>
    public void KeepClear(float radius) => Marks.KeptClear.Add((Place.Position.XZ, radius));

    private void Into(MeshBuilder mesh, Action<MeshBuilder> model)
    {
        using (mesh.At(Place.Position, Place.Rotation))
            model(mesh);
    }
}
