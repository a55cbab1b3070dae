/*
 * Builds each advertisement view as an inactive child node, with a button that passes clicks to
 * the view. The view itself activates the node later, once it is filled and wanted.
 */
namespace Platform.Services;

/// <summary>Holds the banners and rectangles. It sits on a canvas whose units are dp.</summary>
public sealed class AdBoard : Component
{
    public static readonly Vector2 BannerSize = new(320, 50);
    public static readonly Vector2 RectangleSize = new(300, 250);

    public required AdCards Banners { get; init; }
    public required AdCards Rectangles { get; init; }

    internal AdView Pin(AdKind kind, Vector2 anchor, Vector2 offset, Action<AdEvent> report)
    {
        var isBanner = kind == AdKind.Banner;
        // The caller's offset runs downwards, so its Y changes sign here: 20 becomes -20. One
        // anchor serves for all three points, which pins the view by its matching corner, edge or
        // centre.
        var place = new Place(
            anchor,
            anchor,
            anchor,
            offset with
            {
                Y = -offset.Y,
            },
            isBanner ? BannerSize : RectangleSize
        );
        var node = Node.Child(kind.ToString(), place);
        node.Active = false;
        var view = node.Add(new AdView(kind, isBanner ? Banners : Rectangles, report));
        node.Add(new Button { ShowsState = false }).Clicked.Add(view.Click);
        return view;
    }
}
