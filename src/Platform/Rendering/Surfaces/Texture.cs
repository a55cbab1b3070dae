namespace Platform.Rendering;

/// <summary>A picture of <see cref="Color.Packed"/> pixels with straight alpha, the bottom row first.</summary>
public class Texture(int width, int height, uint[] pixels)
{
    /// <summary>How many changes are remembered row by row; a copy older than that is made again whole.</summary>
    private const int RememberedChanges = 16;

    private (int FirstRow, int EndRow)[]? changedRows;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whoever writes to these calls <see cref="MarkChanged"/> afterwards.</summary>
    public uint[] Pixels { get; } = pixels;

    /// <summary>Whether the picture tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it is often seen much smaller than it is, and so needs smaller copies not to shimmer.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every change, which tells the window to upload the picture again.</summary>
    public int Version { get; private set; }

    [Kept(Because.Offered)]
    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Tells that only these rows were written, so that only they are uploaded again.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        Version++;
        changedRows ??= new (int, int)[RememberedChanges];
        changedRows[Version % RememberedChanges] = (firstRow, firstRow + rowCount);
    }

    /// <summary>The rows written since a version, or null when that is too long ago to tell.</summary>
    public (int FirstRow, int EndRow)? RowsChangedSince(int version)
    {
        if (changedRows is null || version < Version - RememberedChanges || version > Version)
            return null;
        var (first, end) = (Height, 0);
        for (var later = version + 1; later <= Version; later++)
        {
            var (firstRow, endRow) = changedRows[later % RememberedChanges];
            (first, end) = (Math.Min(first, firstRow), Math.Max(end, endRow));
        }
        return (first, end);
    }
}
