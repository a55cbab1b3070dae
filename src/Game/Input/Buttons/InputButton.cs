namespace Game.Inputs;

/// <summary>Lets a virtual button click the button on its node.</summary>
[Kept(Because.Offered, "For a button that a virtual button should click; keys press buttons through Shortcut instead")]
public sealed class InputButton : Component
{
    public required string InputButtonName;

    protected override void OnFrame()
    {
        if (Controls.GetButtonDown(InputButtonName))
            Node.Require<Button>().Clicked.Raise();
    }
}
