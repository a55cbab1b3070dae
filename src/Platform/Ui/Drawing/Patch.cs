namespace Platform.Ui;

/// <summary>A rectangle of a texture, in fractions of it.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv)
{
    public Vector2 UvAt(Vector2 share) => Uv.Min + Uv.Size * share;

    public Patch Part(Rect share) => new(Texture, Rect.Between(UvAt(share.Min), UvAt(share.Max)));

    /// <summary>Adds the patch as a parallelogram from its bottom left corner.</summary>
    public void AddTo(TriangleBatch batch, Vector3 corner, Vector3 across, Vector3 up, uint color) =>
        batch.Quad(
            new(corner, Uv.Min, color),
            new(corner + across, UvAt(Vector2.UnitX), color),
            new(corner + across + up, Uv.Max, color),
            new(corner + up, UvAt(Vector2.UnitY), color)
        );
}
