/*
 * Plays a two-part entrance on targetPopup each time the component is enabled. Swell scales from 0
 * to 1.05 and back to 1, while Drop moves from a height of 1000 to -100 and then up to 0. The
 * tweens are unscaled, so they also run while Clock.Scale is 0.
 */
namespace Game.Ui;

/// <summary>Brings a board in, overshooting a little, whenever it is switched on.</summary>
public sealed class PopupTweenOpen : Component
{
    private const float Overshoot = 1.05f;
    private const float DropFrom = 1000;
    private const float DropTo = -100;

    public required Node targetPopup;
    public PopupTweenType _type;

    /// <summary>Seconds for each of the two legs.</summary>
    public float time = 0.2f;

    public enum PopupTweenType
    {
        Down,
        Scale,
    }

    public void OnOpenPopup()
    {
        // Older tweens go first, because Swell and Drop set the starting pose while they build the
        // new ones.
        Tween.KillAll(targetPopup);
        Tween.Sequence(targetPopup, _type == PopupTweenType.Scale ? Swell() : Drop()).Unscaled();
    }

    protected override void OnEnable() => OnOpenPopup();

    private Tween[] Swell()
    {
        targetPopup.LocalScale = Vector3.Zero;
        return [Tween.Scale(targetPopup, new(Overshoot), time), Tween.Scale(targetPopup, Vector3.One, time)];
    }

    private Tween[] Drop()
    {
        targetPopup.LocalPosition = new(0, DropFrom, 0);
        return [Tween.MoveLocal(targetPopup, new(0, DropTo, 0), time), Tween.MoveLocal(targetPopup, default, time)];
    }
}
