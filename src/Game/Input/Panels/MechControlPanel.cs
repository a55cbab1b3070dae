/*
 * Runs the sticks while the panel is open, and leaves the delayed get-out button to the base
 * class.
 */
namespace Game.Inputs;

public sealed class MechControlPanel : BoardedControlPanel
{
    public required AimingControls Sticks;
    public required Node RotateRight;
    public required Node RotateLeft;

    [Kept(Because.Offered)]
    public static MechControlPanel Instance => TheOnly<MechControlPanel>();

    [Kept(Because.Offered)]
    public void EnableToSideRotationButtons() => RotateLeft.Active = RotateRight.Active = true;

    public override void OnOpen()
    {
        Sticks.SetOpen(true);
        base.OnOpen();
    }

    public override void OnClose()
    {
        Sticks.SetOpen(false);
        // Opening does not touch these buttons, so without this a pair shown once would still show
        // at the next opening.
        RotateLeft.Active = RotateRight.Active = false;
        base.OnClose();
    }
}
