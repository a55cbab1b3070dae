namespace Game.Economy;

/// <summary>One line of what a day of the calendar brings.</summary>
public sealed class BonusInfoPrimitive : Component
{
    public required Image m_Icon;
    public required Label m_Label;

    public void SetIcon(Sprite? picture) => m_Icon.Sprite = picture;

    public void SetLabel(string text) => m_Label.Text = text;
}
