namespace Game.Economy;

/// <summary>Brings the shop's room up behind the upgrade screen.</summary>
public sealed class UpgradeCharacterManager : Component
{
    /// <summary>What the dummy shows while the screen is open.</summary>
    public required GameItem viewGameItem;
    public Action? UpgradeMenuOpeningEvent;
    public Action? UpgradeMenuClosingEvent;

    public static UpgradeCharacterManager Instance => Sole<UpgradeCharacterManager>.Require();

    public void OpenPreview()
    {
        UpgradeMenuOpeningEvent?.Invoke();
        if (Sole<PreviewManager>.Registered is not { } room)
            return;
        room.RemoveCurrentPrevieObject();
        room.SetNewItem(viewGameItem);
        room.AnimateDummy(viewGameItem);
    }

    public void ClosePreview()
    {
        UpgradeMenuClosingEvent?.Invoke();
        Sole<PreviewManager>.Registered?.RemoveCurrentPrevieObject();
    }
}
