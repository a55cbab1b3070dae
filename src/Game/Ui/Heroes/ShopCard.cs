/*
 * Keeps two flags, chosen and locked, and redraws the border and the lock from both whenever
 * either is set.
 */
namespace Game.Ui;

/// <summary>A card of the hero shop that can be chosen, and shows a lock until it is owned.</summary>
public abstract class ShopCard : Component
{
    private const float BorderJump = 0.2f;
    private const float BorderSeconds = 0.15f;

    public required Image icon;
    public required Node selectBorder;
    public required Node lockItem;

    private bool isSelected;
    private bool isLocked = true;

    public void IsSelect(bool selected)
    {
        isSelected = selected;
        UpdateUI();
    }

    public void IsUnlock(bool unlocked)
    {
        isLocked = !unlocked;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // A pulse left over from an earlier call would otherwise go on scaling the border after
        // the reset below.
        Tween.KillAll(selectBorder);
        selectBorder.Active = isSelected;
        lockItem.Active = isLocked;
        selectBorder.LocalScale = Vector3.One;
        if (!selectBorder.IsLive)
            return;
        // The border jumps to 1.2 times its size and shrinks back to 1 within 0.15 seconds.
        selectBorder.LocalScale += new Vector3(BorderJump);
        Tween.Scale(selectBorder, Vector3.One, BorderSeconds);
    }
}
