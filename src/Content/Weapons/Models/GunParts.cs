using Content.Kit;

namespace Content.Weapons;

/// <summary>
/// The pieces that guns are made of. A gun points along +z with the middle of the fist at its origin, and side views
/// are given as (z, y). Everything is oversized, to suit the people's big hands and to be told apart from afar.
/// </summary>
internal static class GunParts
{
    /// <summary>The height of a barrel above the fist.</summary>
    public const float Bore = 0.125f;

    public static readonly Paint Dark = Palette.Slate.Lighter(0.08f).Glossy;
    public static readonly Paint Black = Palette.Gunmetal;
    public static readonly Paint Steel = Palette.Steel.Glossy;
    public static readonly Paint Chrome = Palette.Silver.Glossy;
    public static readonly Paint Brass = Palette.Gold.Glossy;

    extension(MeshBuilder mesh)
    {
        /// <summary>A bevelled block from <paramref name="back"/> to <paramref name="front"/>.</summary>
        public void Bar(float back, float front, float y, float height, float width, Paint paint) =>
            mesh.Box(
                new(0, y, (back + front) / 2),
                new(width, height, front - back),
                paint,
                MathF.Min(0.012f, MathF.Min(width, height) / 4)
            );

        public void Plate(float width, Paint paint, params ReadOnlySpan<Vector2> sideView) =>
            mesh.Profile(Vector3.Zero, sideView, width, paint, MathF.Min(0.008f, width / 4));

        public void Rod(
            float back,
            float front,
            float radius,
            Paint paint,
            float y = Bore,
            float x = 0,
            float? endRadius = null
        ) => mesh.Cylinder(new(x, y, back), new(x, y, front), radius, paint, sides: 10, endRadius);

        /// <summary>A rod with a dark hole in its front.</summary>
        public void Barrel(float back, float front, float radius, Paint paint, float y = Bore, float x = 0)
        {
            mesh.Rod(back, front, radius, paint, y, x);
            mesh.Rod(front, front + 0.003f, radius * 0.65f, Palette.Ink, y, x);
        }

        /// <summary>Thin blocks in a row: vents, serrations, the grooves of a pump.</summary>
        public void Ribs(float back, int count, float pitch, float y, float height, float width, Paint paint)
        {
            for (var i = 0; i < count; i++)
                mesh.Block(new(0, y, back + i * pitch), new(width, height, pitch / 2), paint);
        }

        /// <summary>The handle, with its trigger and guard.</summary>
        public void Grip(Paint paint)
        {
            mesh.Plate(
                0.056f,
                paint,
                new(-0.058f, -0.1f),
                new(0.026f, -0.1f),
                new(0.046f, 0.085f),
                new(-0.036f, 0.085f)
            );
            mesh.Tube(
                [new(0, 0.012f, 0.035f), new(0, 0.012f, 0.095f), new(0, 0.04f, 0.118f), new(0, 0.085f, 0.118f)],
                0.009f,
                Black,
                sides: 5
            );
            mesh.Beam(new(0, 0.085f, 0.068f), new(0, 0.04f, 0.08f), new(0.012f), Chrome);
        }

        /// <summary>A solid stock that reaches back to the shoulder.</summary>
        public void Stock(Paint paint, float length = 0.32f)
        {
            mesh.Plate(
                0.06f,
                paint,
                new(-length, 0),
                new(-0.17f, 0.06f),
                new(-0.06f, 0.085f),
                new(-0.06f, 0.15f),
                new(-length, 0.14f)
            );
            mesh.Bar(-length - 0.025f, -length, 0.07f, 0.16f, 0.068f, Black);
        }

        public void FrontSight(float z, float foot, float height = 0.03f) =>
            mesh.Plate(
                0.014f,
                Palette.Orange,
                new(z - 0.035f, foot),
                new(z, foot),
                new(z, foot + height),
                new(z - 0.014f, foot + height)
            );

        public void Scope(float back, float front, float y, Color lens)
        {
            mesh.Rod(back, front, 0.024f, Black, y);
            mesh.Rod(back, back + 0.05f, 0.036f, Dark, y, endRadius: 0.027f);
            mesh.Rod(front - 0.08f, front, 0.027f, Dark, y, endRadius: 0.044f);
            mesh.Rod(back - 0.003f, back, 0.028f, lens.Glowing, y);
            mesh.Rod(front, front + 0.003f, 0.035f, lens.Glowing, y);
            mesh.Ribs(back + 0.07f, 2, (front - back - 0.12f) * 0.6f, y - 0.035f, 0.05f, 0.022f, Steel);
        }

        /// <summary>Rings round the bore.</summary>
        public void Coils(float back, int count, float pitch, float radius, Paint paint)
        {
            for (var i = 0; i < count; i++)
                mesh.Torus(
                    new(0, Bore, back + i * pitch),
                    radius,
                    0.012f,
                    paint,
                    Vector3.Forward,
                    sides: 10,
                    tubeSides: 5
                );
        }
    }
}
