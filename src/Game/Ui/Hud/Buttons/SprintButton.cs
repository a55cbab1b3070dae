namespace Game.Ui;

/// <summary>The sprint button, which also gives the sprint its speed.</summary>
public sealed class SprintButton() : ButtonHandler(ThirdPersonInput.SprintName)
{
    private const float SprintSpeedMultiplier = 3;

    /// <summary>The sparks round the button.</summary>
    public required Node vfx;

    /// <summary>The glow behind it.</summary>
    public required Node uiFX;

    /// <summary>May be called in every step of a sprint.</summary>
    public void ShowFx() => SetSprint(true);

    public void HideFx() => SetSprint(false);

    protected override void OnDisable()
    {
        base.OnDisable();
        HideFx();
    }

    private void SetSprint(bool isSprint)
    {
        vfx.Active = uiFX.Active = isSprint;
        Sole<PlayerManager>
            .Find()
            ?.AnimationController.SetMoveSpeedMultiplierValue(isSprint ? SprintSpeedMultiplier : 1);
    }
}
