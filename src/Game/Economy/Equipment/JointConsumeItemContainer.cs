namespace Game.Economy;

/// <summary>The stock of one booster, on its button.</summary>
public sealed class JointConsumeItemContainer : Component
{
    public required GameConsumeItem _GameConsumeItem;
    public required Label txtValue;

    /// <summary>Shown when the stock has run out.</summary>
    public required Image watchAdIcons;

    public EBooster EBooster => _GameConsumeItem.eBooster;

    /// <summary>Setting it stores nothing.</summary>
    public int TotalItems
    {
        get;
        set
        {
            field = value;
            txtValue.Text = value > 0 ? $"{value}" : "";
            watchAdIcons.Node.Active = value == 0;
        }
    }

    /// <summary>Has every button of this booster take its stock from the store, even a hidden one.</summary>
    public static void UpdateAllOf(GameConsumeItem item)
    {
        foreach (var container in World.FindAll<JointConsumeItemContainer>(includeInactive: true))
            if (container.EBooster == item.eBooster)
                container.UpdateItem();
    }

    public void SaveItem() => ShopManager.Instance.SetBIValue(_GameConsumeItem.ID, TotalItems);

    public void UpdateItem() => TotalItems = ShopManager.Instance.GetBIValue(_GameConsumeItem.ID);
}
