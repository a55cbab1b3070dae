namespace Game.Ui;

/// <summary>Lets Escape click the button on its node, while that is the one most recently switched on.</summary>
public sealed class BackButton : Component
{
    private static readonly RunLocal<List<Button>> s_Buttons = new(() => []);

    // A click that hides its own button makes the next one the last, which must not take the same press.
    private static readonly RunLocal<int> AnsweredFrame = new(() => -1);

    private Button? _button;

    public Button GetButton => _button ??= Node.Require<Button>();

    protected override void OnEnable() => s_Buttons.Value.Add(GetButton);

    protected override void OnDisable() => s_Buttons.Value.Remove(GetButton);

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape) || s_Buttons.Value[^1] != GetButton)
            return;
        if (AnsweredFrame.Value == Clock.FrameCount || !Pointer.IsUncovered(Node))
            return;
        AnsweredFrame.Value = Clock.FrameCount;
        GetButton.Clicked.Raise();
    }
}
