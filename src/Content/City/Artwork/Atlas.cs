/*
 * Gives each distinct picture a lasting corner on one square texture and later draws it there.
 * PlaceOf reserves room on the first request and turns the corner into texture coordinates; Paint
 * walks the same dictionary of corners. A picture must therefore have gone through PlaceOf before
 * the drawing runs, or the texture will lack it.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Packs pictures onto shelves of one texture as they are asked for.</summary>
internal sealed class Atlas
{
    private const int Size = 2048;
    private const int Margin = 4;

    private readonly Dictionary<Picture, Vector2> corners = [];
    private readonly Dictionary<int, Vector2> shelfEnds = [];
    private float nextShelf;

    /// <summary>The picture's texture coordinates.</summary>
    public Rect PlaceOf(Picture picture)
    {
        if (!corners.TryGetValue(picture, out var corner))
            corners[picture] = corner = Reserve(picture.Width + 2 * Margin, picture.Height + 2 * Margin);
        var (width, height) = ((float)picture.Width / Size, (float)picture.Height / Size);
        // Corners count down from the top while the result counts up from the bottom: a 64 by 120
        // picture at corner (0, 0) gets y = 1 - 4/2048 - 120/2048, about 0.94.
        return new((corner.X + Margin) / Size, 1 - (corner.Y + Margin) / Size - height, width, height);
    }

    public Texture Paint() =>
        Painting.Make(
            Size,
            Size,
            canvas =>
            {
                canvas.Box(0, 0, Size, Size, Palette.Steel);
                foreach (var (picture, corner) in corners)
                {
                    // A stretched copy underneath fills the margin, so that no neighbour bleeds in from afar.
                    PaintAt(corner, Margin);
                    PaintAt(corner + new Vector2(Margin), 0);

                    void PaintAt(Vector2 at, float stretch)
                    {
                        canvas.Save();
                        canvas.Translate(at.X, at.Y);
                        // At width 64 and stretch 4 the factor is 1.125, which fills the reserved
                        // 72. The clip is set after scaling, so it grows with the picture.
                        canvas.Scale(1 + 2 * stretch / picture.Width, 1 + 2 * stretch / picture.Height);
                        canvas.ClipRect(new(0, 0, picture.Width, picture.Height));
                        picture.Paint(canvas);
                        canvas.Restore();
                    }
                }
            }
        );

    private Vector2 Reserve(int width, int height)
    {
        // A shelf only takes pictures of exactly its own height; a new one opens below when there
        // is none yet or the row is full.
        if (!shelfEnds.TryGetValue(height, out var corner) || corner.X + width > Size)
        {
            corner = new(0, nextShelf);
            nextShelf += height;
        }
        if (nextShelf > Size)
            throw new InvalidOperationException("The city's pictures no longer fit on one texture.");
        shelfEnds[height] = corner + new Vector2(width, 0);
        return corner;
    }
}
