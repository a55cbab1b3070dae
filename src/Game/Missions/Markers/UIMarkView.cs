/*
 * Blends the icon's colour along a curve each frame, and rewrites the distance label only when the
 * whole metre changes.
 */
namespace Game.Missions;

/// <summary>A marker that pulses between two colours and tells the distance.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    public required Label m_DistanceLabel;
    public Color m_ColorA = Color.White;
    public Color m_ColorB = Color.White;
    public Curve m_Curve = Curve.Constant(0);

    /// <summary>
    /// Null at first, so the first distance is written even if it is 0.
    /// </summary>
    private int? lastDistance;

    public void UpdateDistanceLabel(float dist)
    {
        var metres = (int)dist;
        if (metres == lastDistance)
            return;
        lastDistance = metres;
        m_DistanceLabel.Write($"{metres} M");
    }

    protected override void OnFrame() => IconColor = Color.Mix(m_ColorA, m_ColorB, m_Curve.At(Clock.UnscaledTime));
}
