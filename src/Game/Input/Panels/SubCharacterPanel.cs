namespace Game.Inputs;

/// <summary>The hero's own controls, on the ground or in flight.</summary>
public sealed class SubCharacterPanel : SubPanel
{
    public required AimingControls Sticks;

    public override void OnOpen() => Sticks.SetOpen(true);

    public override void OnClose() => Sticks.SetOpen(false);
}
