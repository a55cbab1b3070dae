namespace Game.Economy;

/// <summary>One day's button on the calendar. Pressing it only shows what that day brings.</summary>
public sealed class DailyBonusUIButton : Component
{
    public required Image m_Icon;
    public required Image m_BackGround;
    public required Image m_Border;
    public required Node m_Checkmark;

    /// <summary>All that can be seen of it.</summary>
    public required Node m_Holder;

    public int BonusID { get; set; }

    public void OnClick() => DailyBonusesManager.Instance.SelectBonusUIButton(this);

    public void SetIcon(Sprite? picture) => m_Icon.Sprite = picture;

    public void SetBgColor(Color color) => m_BackGround.Color = color;

    public void ActivateCheckMark(bool isShown) => m_Checkmark.Active = isShown;

    public void ActivateIcon(bool isShown) => m_Icon.Node.Active = isShown;

    public void ActivateBorder(bool isShown) => m_Border.Node.Active = isShown;

    public void ActivateHolder(bool isShown) => m_Holder.Active = isShown;
}
