/*
 * Gathers the linked parts of one button; its two setters overwrite the icon's sprite and the
 * label's text directly.
 */
namespace Game.Economy;

public sealed class StatGroupButton : Component
{
    public required Label m_Text;
    public required Image m_Icon;
    public required Button m_Button;
    public required Image m_Background;

    public void SetIcon(Sprite icon) => m_Icon.Sprite = icon;

    public void SetText(string text) => m_Text.Text = text;
}
