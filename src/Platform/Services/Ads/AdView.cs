/*
 * Keeps its node active only while the view is both filled and wanted. The fill and the request to
 * show may come in either order, because Fill ends in SetVisible, which checks both flags.
 */
namespace Platform.Services;

/// <summary>One banner or rectangle. It appears when it is both filled and wanted.</summary>
public sealed class AdView(AdKind kind, AdCards cards, Action<AdEvent> report) : Component
{
    private bool isFilled;
    private bool isWanted;
    private bool hasCard;

    public AdKind Format => kind;

    /// <summary>Whether each appearance brings another card.</summary>
    internal bool Refreshes { get; set; } = true;

    internal void Fill()
    {
        isFilled = true;
        SetVisible(isWanted);
    }

    internal void SetVisible(bool isVisible)
    {
        isWanted = isVisible;
        // A fill arrives by delayed callback and may find the view already destroyed; its node
        // must then be left alone.
        if (IsDestroyed)
            return;
        var shows = isWanted && isFilled;
        // Only a change from hidden to shown brings a card and a Paid report, so repeated calls
        // cost nothing. With Refreshes off, the first card stays and Paid is reported once.
        if (shows && !Node.Active && (Refreshes || !hasCard))
        {
            cards.ShowNextIn(Node);
            hasCard = true;
            report(AdEvent.Paid);
        }
        Node.Active = shows;
    }

    internal void StretchAcross()
    {
        var place = Node.Widget.Place;
        Node.Widget.Place = place with
        {
            AnchorMin = place.AnchorMin with { X = 0 },
            AnchorMax = place.AnchorMax with { X = 1 },
            Size = place.Size with { X = 0 },
        };
    }

    internal void Click()
    {
        report(AdEvent.Clicked);
        if (kind != AdKind.Banner)
            return;
        report(AdEvent.Expanded);
        report(AdEvent.Collapsed);
    }
}
