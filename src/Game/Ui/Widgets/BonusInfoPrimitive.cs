namespace Game.Ui;

/// <summary>One line of a list of rewards.</summary>
public sealed class BonusInfoPrimitive : Component
{
    public Image? m_Icon;
    public Label? m_Label;

    public void SetIcon(Sprite? picture) => m_Icon?.Sprite = picture;

    public void SetLabel(string text) => m_Label?.Text = text;
}
