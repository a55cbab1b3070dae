namespace Platform.Navigation;

/// <summary>
/// A way over the ground, filled by <see cref="Navigator.FindPath"/>. Keep one and fill it again: that allocates
/// nothing, and while both ends stay on the old way it needs no search either.
/// </summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>The number of corners, both ends included; 0 if it is invalid.</summary>
    public int Count => Corners.Count;

    [Kept(Because.Observed)]
    public float Length => LengthFrom(0);

    internal List<NavPoint> Corners { get; } = [];

    /// <summary>The portals that it passes, in order, after leaving <see cref="FirstCell"/>.</summary>
    internal List<Portal> Corridor { get; } = [];

    internal NavCell? FirstCell { get; set; }

    public Vector3 this[int corner] => Corners[corner].Position;

    public void Clear()
    {
        Corners.Clear();
        Status = PathStatus.Invalid;
    }

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Count; i++)
            length += Vector2.Distance(Corners[i - 1].Plan, Corners[i].Plan);
        return length;
    }
}

public enum PathStatus
{
    /// <summary>There is no ground to start from, or no path was asked for.</summary>
    Invalid,

    /// <summary>It ends at the ground nearest to the target.</summary>
    Complete,

    /// <summary>That ground cannot be walked to, so it ends as near as one can get.</summary>
    Partial,
}
