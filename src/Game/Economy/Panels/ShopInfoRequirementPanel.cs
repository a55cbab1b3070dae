/*
 * Compares the item's VIP and player levels with the player's own and fades the result in or out.
 * ShowItemRequirement only decides IsShown and fills the texts; OnFrame does the fading.
 * InteractivePanelContainer reads IsShown to hide the price while a level is missing.
 */
namespace Game.Economy;

/// <summary>Says which level or VIP level an item still needs.</summary>
public sealed class ShopInfoRequirementPanel : Component
{
    public required Reveal m_Panel;
    public required Node m_SeparatorObject;
    public required Node m_VIPObject;
    public required Label m_VIPText;
    public required Node m_LvlObject;
    public required Label m_LvlText;

    public bool IsShown { get; private set; }

    public void ShowItemRequirement(GameItem item, bool isAvailable)
    {
        var terms = item.ShopVariables;
        // Reaching the level is enough: a requirement of 3 is met at level 3.
        var vipLow = terms.VipLvl > PlayerInfoManager.VipLevel;
        var levelLow = terms.playerLvl > PlayerInfoManager.Level;
        IsShown = !isAvailable && (vipLow || levelLow);
        // The old texts are left in place, since the panel is still fading out and would otherwise
        // change while visible.
        if (!IsShown)
            return;
        (m_VIPObject.Active, m_LvlObject.Active, m_SeparatorObject.Active) = (vipLow, levelLow, vipLow && levelLow);
        m_VIPText.Text = $"VIP - {terms.VipLvl}";
        m_LvlText.Text = $"LVL - {terms.playerLvl}";
    }

    public void JumpToVIP() => ShopManager.Instance.ActivateVipPanel(true);

    public void JumpToExp() => ShopManager.Instance.ActivateLevelPanel(true);

    protected override void OnEnable() => m_Panel.Reset();

    protected override void OnFrame() => m_Panel.Advance(IsShown);
}
