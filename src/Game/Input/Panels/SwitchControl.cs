namespace Game.Inputs;

/// <summary>A developer's keys for looking at the layouts: F8 for the car's, F9 for the hero's.</summary>
public sealed class SwitchControl : Component
{
    public void ChangeToRoboto() => Controls.SetControlsByType(ControlsType.Car);

    public void ChangeToCar() => Controls.SetControlsByType(ControlsType.Character);

    protected override void OnFrame()
    {
        if (!Application.IsDevelopment)
            return;
        if (Keyboard.WasPressed(Key.F8))
            ChangeToRoboto();
        else if (Keyboard.WasPressed(Key.F9))
            ChangeToCar();
    }
}
