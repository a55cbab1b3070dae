namespace Game.Missions;

/// <summary>A marker's picture.</summary>
public class UIMarkViewBase : Component
{
    public required Image m_Image;
    public required Group m_CanvasGroup;

    /// <summary>
    /// Turned about the marker's centre to point at a target off the screen, so that a marker at the edge reads as a
    /// way to go rather than as a thing in the street; hidden while the target is in sight.
    /// </summary>
    public Node? m_Pointer;

    public Color IconColor
    {
        get => m_Image.Color;
        set => m_Image.Color = value;
    }

    /// <summary>The way that the pointer shows, in screen pixels; none while the target is in sight.</summary>
    public Vector2? Pointing { get; private set; }

    public void Hide(bool value) => m_CanvasGroup.Alpha = value ? 0 : 1;

    public void SetIconSprite(Sprite pic) => m_Image.Sprite = pic;

    /// <param name="direction">On the screen, from the marker towards its target; none hides the pointer.</param>
    public void PointToward(Vector2? direction)
    {
        Pointing = direction is { } way && way.LengthSquared() > 1e-6f ? Vector2.Normalize(way) : null;
        if (m_Pointer is null)
            return;
        m_Pointer.Active = Pointing is not null;
        if (Pointing is not { } toward)
            return;
        m_Pointer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(toward.Y, toward.X));
        foreach (var head in m_Pointer.GetAllInChildren<Image>())
            head.Color = IconColor;
    }
}
