namespace Game.Economy;

/// <summary>Keeps a category's carousel and the shop's selection on the same entry.</summary>
public sealed class ScrollSnapShopItems : Component
{
    public required Node m_ContentHolder;
    public required Pager m_ScrollSnap;
    public required SoundSource m_AudioClipSnap;

    public void SelectionPageChangedHandle(int value)
    {
        m_AudioClipSnap.Play();
        Select(value);
    }

    public void SelectCurrentPage() => Select(m_ScrollSnap.Page);

    protected override void OnCreate()
    {
        foreach (var page in m_ContentHolder.Children)
            page.Get<Button>()?.Clicked.Add(() => m_ScrollSnap.GoTo(page.SiblingIndex));
    }

    protected override void OnFrame()
    {
        if (
            ShopManager.Instance.CurrentSelectedItem?.Node is { } entry
            && entry.Parent == m_ContentHolder
            && !m_ScrollSnap.IsDragging
            && entry.SiblingIndex != m_ScrollSnap.Page
        )
            m_ScrollSnap.GoTo(entry.SiblingIndex);
    }

    /// <summary>Never twice in a row, which for clothes would take them off the dummy again.</summary>
    private void Select(int page)
    {
        if (m_ContentHolder.Children.ElementAtOrDefault(page)?.Get<ShopItem>() is not { } entry)
            return;
        if (entry == ShopManager.Instance.CurrentSelectedItem)
            ShopManager.Instance.UpdateInfo();
        else
            entry.OnClick();
    }
}
