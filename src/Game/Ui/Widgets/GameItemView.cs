/*
 * Passes a sprite and a tint straight to one image, which must be set before either call.
 */
namespace Game.Ui;

/// <summary>The picture of an item.</summary>
[Kept(Because.Offered, "General widgets that no screen needs at present")]
public sealed class GameItemView : Component
{
    public required Image m_Icon;

    public void SetIcon(Sprite? icon) => m_Icon.Sprite = icon;

    public void SetIconColor(Color color) => m_Icon.Color = color;
}
