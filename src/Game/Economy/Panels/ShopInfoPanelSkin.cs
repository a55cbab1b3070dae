/*
 * Builds one StatView row from the template for each stat that the skin changes, with icon, name
 * and range taken from the stat definitions.
 */
namespace Game.Economy;

public sealed class ShopInfoPanelSkin : ShopInfoPanelDefault
{
    public required Template m_StatViewTemplate;
    public required Node m_StatViewHolder;
    public required StatIconList m_StatDefenitions;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        // Clears the rows before the kind is checked, so the previous skin's stats do not remain
        // beside the new name.
        m_StatViewHolder.DestroyChildren();
        if (!Is<GameItemSkin>(incItem, out var skin, "Пытался показать инфо о скине для неизвестного типа предмета."))
            return;
        foreach (var (stat, value) in skin.StatAttributes)
        {
            var look = m_StatDefenitions.GetDefinition(stat);
            var view = m_StatViewTemplate.Create(m_StatViewHolder).Require<StatView>();
            view.SetIcon(look.Icon);
            view.SetName(look.ShowedName.ToUpperInvariant());
            // Puts the bar at its minimum, and SetValue then sets the target, so a new row fills
            // up from empty.
            view.SetSlider(look.StatMinBonusValue, look.StatMaxBonusValue);
            view.SetValue(value);
        }
    }
}
