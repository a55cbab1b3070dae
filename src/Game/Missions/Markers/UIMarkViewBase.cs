namespace Game.Missions;

/// <summary>A marker's picture.</summary>
public class UIMarkViewBase : Component
{
    public required Image m_Image;
    public required Group m_CanvasGroup;

    public Color IconColor
    {
        get => m_Image.Color;
        set => m_Image.Color = value;
    }

    public void Hide(bool value) => m_CanvasGroup.Alpha = value ? 0 : 1;

    public void SetIconSprite(Sprite pic) => m_Image.Sprite = pic;
}
