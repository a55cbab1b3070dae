namespace Content.Screens;

/// <summary>The sight in the middle of the screen.</summary>
public static class Crosshair
{
    private const float Side = 34;

    /// <summary>White, to be tinted, with a dark edge that keeps it visible against the sky.</summary>
    private static readonly Sprite Sight = new(
        "Crosshair",
        new(Side),
        """
        <g fill="none" stroke-linecap="round">
          <path d="M17 3v6M17 25v6M3 17h6M25 17h6M17 17v.01" stroke="#000" stroke-opacity=".5" stroke-width="5"/>
          <path d="M17 3v6M17 25v6M3 17h6M25 17h6M17 17v.01" stroke="#fff" stroke-width="2.6"/>
        </g>
        """
    );

    /// <returns>The image, whose parent is the point where it rests.</returns>
    public static Image Add(Node overlays) =>
        overlays.Area("CrosshairStart", Dock.Center(0, 0, Side, Side)).Icon(Sight, Dock.Center(0, 0, Side, Side));
}
