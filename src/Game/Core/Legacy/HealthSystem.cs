namespace Game.Core;

/// <summary>A bar drawn straight into a batch, without widgets: a bubble, and a fill over part of it.</summary>
/// <param name="area">In pixels.</param>
[Kept(Because.Offered, "An immediate-mode bar that no screen draws")]
public sealed class HealthSystem(Rect area, Texture bubble, Texture fill, bool isVertical = false)
{
    public float Current { get; set; }
    public float Maximum { get; set; } = 100;

    public void Draw(TriangleBatch batch)
    {
        var share = Scalar.Fraction(0, Maximum, Current);
        DrawPart(batch, bubble, Vector2.One);
        DrawPart(batch, fill, isVertical ? new(1, share) : new(share, 1));
    }

    private void DrawPart(TriangleBatch batch, Texture texture, Vector2 part)
    {
        batch.Use(texture);
        batch.Quad(Corner(0, 0), Corner(0, part.Y), Corner(part.X, part.Y), Corner(part.X, 0));
    }

    private BatchVertex Corner(float u, float v) =>
        new(new Vector3(area.Min + area.Size * new Vector2(u, v), 0), new(u, v), Color.White.Packed);
}
