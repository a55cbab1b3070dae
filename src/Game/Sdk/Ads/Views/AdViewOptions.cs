/*
 * Describes where a banner or rectangle goes and sorts the named positions by screen edge and by
 * interface anchor, leaving a custom position without an anchor for its caller to handle.
 */
namespace Game.Sdk;

/// <summary>Where a banner or a medium rectangle goes. The offset is in dp, to the right and down.</summary>
public readonly record struct AdViewOptions(
    AdUnitPosition Position,
    float X = 0,
    float Y = 0,
    bool IsCollapsible = false
);

internal static class AdUnitPositions
{
    extension(AdUnitPosition position)
    {
        // The two side positions, the centre and a custom position give false as well, so
        // BannerBackground, which chooses between two corners by this test, puts its strip at the
        // bottom for them.
        public bool IsAtTop => position is AdUnitPosition.Top or AdUnitPosition.TopLeft or AdUnitPosition.TopRight;

        /// <summary>Null for a custom position.</summary>
        public Vector2? Anchor =>
            position switch
            {
                AdUnitPosition.Top => Platform.Ui.Anchor.Top,
                AdUnitPosition.Bottom => Platform.Ui.Anchor.Bottom,
                AdUnitPosition.TopLeft => Platform.Ui.Anchor.TopLeft,
                AdUnitPosition.TopRight => Platform.Ui.Anchor.TopRight,
                AdUnitPosition.BottomLeft => Platform.Ui.Anchor.BottomLeft,
                AdUnitPosition.BottomRight => Platform.Ui.Anchor.BottomRight,
                AdUnitPosition.Center => Platform.Ui.Anchor.Center,
                AdUnitPosition.LeftCenter => Platform.Ui.Anchor.Left,
                AdUnitPosition.RightCenter => Platform.Ui.Anchor.Right,
                _ => null,
            };
    }
}
