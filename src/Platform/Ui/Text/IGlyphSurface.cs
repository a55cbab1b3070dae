namespace Platform.Ui;

/// <summary>A plane that a <see cref="TextBlock"/> can be drawn on: a canvas, or a sign in the world.</summary>
internal interface IGlyphSurface
{
    float PixelsPerUnit { get; }

    /// <summary>Whether pictures land pixel for pixel on the screen.</summary>
    bool IsPixelExact { get; }

    Vector2 Snap(Vector2 point);

    Patch PatchOf(Sprite? sprite, Vector2 size);

    void Quad(Patch patch, Rect rect, Color color);
}
