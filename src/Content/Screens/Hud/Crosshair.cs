namespace Content.Screens;

/// <summary>The sight in the middle of the screen.</summary>
public static class Crosshair
{
    private const float Side = 34;

    public static readonly Sprite Sight = Outlined("Crosshair", "M17 3v6M17 25v6M3 17h6M25 17h6");
    public static readonly Sprite LaserSight = Outlined("LaserSight", "M17 4 30 17 17 30 4 17Z");
    public static readonly Sprite Dot = Outlined("Dot", "");

    /// <returns>The image, whose parent is the point where it rests.</returns>
    public static Image Add(Node overlays) =>
        overlays.Area("CrosshairStart", Dock.Center(0, 0, Side, Side)).Icon(Sight, Dock.Center(0, 0, Side, Side));

    /// <summary>
    /// A note under the sight, for a gun that holds its fire because a friend stands in the line of it: without it the
    /// trigger seems to have stopped working.
    /// </summary>
    public static Node AddFriendHint(Node overlays)
    {
        var box = overlays.Panel("FriendHint", Dock.Center(0, -44, 330, 36), Plates.Card);
        box.Active = false;
        box.Text("An ally is in the way: step aside to shoot", Fonts.Small, Dock.Fill(new(10, 2, 10, 2)));
        return box;
    }

    /// <summary>A dot and a path, white to be tinted, with a dark edge that keeps them visible against the sky.</summary>
    private static Sprite Outlined(string name, string path) =>
        new(
            name,
            new(Side),
            $"""
            <g fill="none" stroke-linecap="round">
              <path d="{path}M17 17v.01" stroke="#000" stroke-opacity=".5" stroke-width="5"/>
              <path d="{path}M17 17v.01" stroke="#fff" stroke-width="2.6"/>
            </g>
            """
        );
}
