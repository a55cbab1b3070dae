namespace Platform.Ui;

/// <summary>A list that always comes to rest with one child of its content, a page, in the middle of the view.</summary>
public sealed class Pager : ScrollList
{
    public Pager() => Orientation = Orientation.Horizontal;

    /// <summary>Raised with the new page as soon as the list starts towards it.</summary>
    public Signal<int> PageChanged { get; } = new();

    public int Page { get; private set; }

    /// <summary>The children of the content that are switched on.</summary>
    public int PageCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Content.Node.Children.Count; i++)
                count += Content.Node.Children[i].Active ? 1 : 0;
            return count;
        }
    }

    private protected override (float Min, float Max) Range => (OffsetOfPage(0), OffsetOfPage(PageCount - 1));

    private protected override float RestingOffset => OffsetOfPage(Math.Min(Page, PageCount - 1));

    public void GoTo(int page, bool atOnce = false)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        GlideTo(OffsetOfPage(page), atOnce);
        if (page != Page)
            PageChanged.Raise(Page = page);
    }

    [Kept(Because.Offered)]
    public void Next() => GoTo(Page + 1);

    public override void OnWheel(float notches) => GoTo(Page - Math.Sign(notches));

    private protected override void OnLetGo(float coastsTo) =>
        GoTo(Enumerable.Range(0, Math.Max(1, PageCount)).MinBy(page => MathF.Abs(OffsetOfPage(page) - coastsTo)));

    private float OffsetOfPage(int page)
    {
        for (var i = 0; i < Content.Node.Children.Count; i++)
            if (Content.Node.Children[i] is { Active: true } child && page-- == 0)
                return OffsetOf(child.Widget);
        return 0;
    }
}
