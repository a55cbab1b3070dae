namespace Game.Economy;

/// <summary>A stat's row on the upgrade screen.</summary>
public sealed class StatItemView : Component
{
    /// <summary>The pips, from the lowest level up.</summary>
    public required Image[] levels;
    public required Image m_Icon;
    public required Button m_RaiseButton;
    public required Label m_Title;
    public required Label m_DescriptionText;
    public required Node m_LevelHolder;

    public void SetLook(StatIcon look) =>
        (m_Icon.Sprite, m_Title.Text, m_DescriptionText.Text) = (look.Icon, look.ShowedName, look.Description);

    public void SetRaiseButton(bool isShown) => m_RaiseButton.Node.Active = isShown;

    public void SetLevel(int level, int levelMax, Sprite unlockedSprite)
    {
        foreach (var pip in levels.Take(Math.Min(level, levelMax)))
            pip.Sprite = unlockedSprite;
    }

    /// <summary>Shows the description in place of the pips, or the pips again.</summary>
    public void ShowSkillInfo(bool isShown) =>
        (m_DescriptionText.Node.Active, m_LevelHolder.Active) = (isShown, !isShown);
}
