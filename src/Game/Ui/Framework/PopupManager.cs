namespace Game.Ui;

/// <summary>Opens the dialogs that lie over the screens.</summary>
public sealed class PopupManager : Component
{
    public List<PopupBase> Popups = [];
    public required Node parentInCanvas;

    private readonly Stack<PopupBase> popupBack = [];

    /// <param name="isHide">Keeps it off the back stack.</param>
    public T? Show<T>(bool isHide)
        where T : PopupBase
    {
        if (GetPopup<T>() is not { } popup)
        {
            Log.Error("[PopupManager] Popup does not exist");
            return null;
        }
        if (!popup.IsInitialized)
            popup.Initialize(this);
        popup.Show(isBack: true);
        if (!isHide)
            popupBack.Push(popup);
        return popup;
    }

    public T? GetPopup<T>()
        where T : PopupBase => Popups.OfType<T>().FirstOrDefault();

    /// <summary>Shows a popup made for the occasion, which no manager owns.</summary>
    [Kept(Because.Offered)]
    public T SpawnPopup<T>(Template template)
        where T : PopupBase
    {
        var popup = template.Create(parentInCanvas).Require<T>();
        popup.Node.Name = template.Name;
        popup.Show(isBack: true);
        return popup;
    }

    public void OnHidePopup(PopupBase popup)
    {
        if (popupBack.Contains(popup))
            popupBack.Pop();
    }

    [Kept(Because.Offered)]
    public void RefreshUI() => Popups.ForEach(popup => popup.RefreshUI());
}
