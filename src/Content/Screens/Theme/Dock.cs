namespace Content.Screens;

/// <summary>
/// Places for widgets, in the units of a 1280 × 720 screen. At an edge or a corner, x and y are the gaps from it, so
/// both count inwards; along a middle line they count right and up.
/// </summary>
public static class Dock
{
    public static Place Fill(Edges margin = default) =>
        new Place(Vector2.Zero, Vector2.One, Anchor.Center, default, default).Inset(margin);

    /// <summary>In the middle, or wherever a row, column or grid puts it.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    public static Place Square(float side) => Sized(side, side);

    public static Place Center(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(Anchor.Top, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(Anchor.Bottom, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(Anchor.Left, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(Anchor.Right, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(Anchor.TopLeft, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) =>
        At(Anchor.TopRight, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) =>
        At(Anchor.BottomLeft, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) =>
        At(Anchor.BottomRight, x, y, width, height);

    /// <summary>A strip across the whole width, <paramref name="y"/> below the top.</summary>
    public static Place TopStrip(float height, float y = 0, float sides = 0) =>
        Top(0, y, -2 * sides, height) with
        {
            AnchorMin = Anchor.TopLeft,
            AnchorMax = Anchor.TopRight,
        };

    public static Place BottomStrip(float height, float y = 0, float sides = 0) =>
        Bottom(0, y, -2 * sides, height) with
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.BottomRight,
        };

    /// <summary>A strip down the whole height, <paramref name="x"/> from the left.</summary>
    public static Place LeftStrip(float width, float x = 0, float ends = 0) =>
        Left(x, 0, width, -2 * ends) with
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.TopLeft,
        };

    public static Place RightStrip(float width, float x = 0, float ends = 0) =>
        Right(x, 0, width, -2 * ends) with
        {
            AnchorMin = Anchor.BottomRight,
            AnchorMax = Anchor.TopRight,
        };

    /// <summary>A part of the parent given in fractions of it, from the bottom left.</summary>
    public static Place Share(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), Anchor.Center, default, default);

    // The pivot is the middle, so that a pulse or a pop swells evenly.
    private static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new Place(
            anchor,
            anchor,
            anchor,
            new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y),
            new(width, height)
        ).About(Anchor.Center);
}
