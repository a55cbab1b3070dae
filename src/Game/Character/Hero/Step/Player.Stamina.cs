/*
 * Spends and regains stamina in the physics step, and shows the player how much is left.
 * UpdateStamina must run after the inputs are read and before Steer, because PayForSprint rewrites
 * inputs.sprint and inputs.moveInput, which steering, the move state and the motor use later in
 * the step. Jumps and sprints pay through Exert, which also holds back the refill.
 */
namespace Game.Character;

// Spending and regaining stamina.
public sealed partial class Player
{
    /// <summary>Seconds after a jump or a sprint before stamina comes back.</summary>
    private const float StaminaRefillDelayTimeout = 1.5f;

    /// <summary>The share of the bar below which the hero pants.</summary>
    private const float LowStamina = 0.15f;

    public SoundSource? StaminaAduioSource;

    /// <summary>The HUD's button, which also gives the sprint its speed.</summary>
    public SprintButton? sprintButton;

    /// <summary>For each second, like the next two.</summary>
    public float StaminaPerSprint = 0.4f;
    public float StaminaPerFlySprint = 0.4f;
    public float StaminaPerSwim = 0.4f;
    public float StaminaPerJump = 5;

    private float staminaRefillDelay = StaminaRefillDelayTimeout;

    private CharacterStat Stamina => stats.stamina;

    public void RefillStamina() => Stamina.Set(Stamina.Max);

    public void ChangeStaminaForJump() => Exert(StaminaPerJump);

    /// <summary>
    /// Each call restarts the full delay, so a steady sprint keeps pushing the refill 1.5 seconds
    /// ahead.
    /// </summary>
    private void Exert(float cost)
    {
        Stamina.SetAmount(-cost);
        staminaRefillDelay = StaminaRefillDelayTimeout;
    }

    private void UpdateStamina()
    {
        staminaRefillDelay -= Clock.Step;
        if (staminaRefillDelay <= 0 && !inputs.sprint && !inputs.jump && !IsSwimming)
            Stamina.DoFixedUpdate();
        // Swimming bypasses Exert and so leaves the delay alone; the test above already bars the
        // refill in water.
        if (IsSwimming)
            Stamina.SetAmount(-StaminaPerSwim * Clock.Step);
        PayForSprint(IsFlying ? StaminaPerFlySprint : StaminaPerSprint);
        if (Stamina.Current < StaminaPerJump || Stamina.Current < StaminaPerSprint)
            RefillStaminaManager.Instance.Show();
        WarnOfLowStamina();
        if (weaponController?.CurrentWeapon is RangedWeapon { EnergyCost: > 0 })
            weaponController.UpdateAmmoText();
    }

    private void PayForSprint(float costPerSecond)
    {
        // The sprint ends while less than one second's cost remains, not at zero: at 0.4 a second
        // it stops below 0.4.
        if (inputs.sprint && Stamina.Current < costPerSecond)
        {
            inputs.sprint = false;
            Stamina.StatDisplay?.OnChanged(costPerSecond);
        }
        if (!inputs.sprint)
        {
            sprintButton?.HideFx();
            return;
        }
        // Costs nothing until the motor reports forward movement, though the sprint itself stays
        // on.
        if (animController.GetForwardAmount() > 0)
            Exert(costPerSecond * Clock.Step);
        // A sprint drives forward even with the stick at rest; Steer reads this value afterwards.
        inputs.moveInput.Y = 1;
        sprintButton?.ShowFx();
    }

    private void WarnOfLowStamina()
    {
        if (Stamina.Current >= Stamina.Max * LowStamina)
        {
            if (StaminaAduioSource is { IsPlaying: true })
                StaminaAduioSource.Stop();
            return;
        }
        if (StaminaAduioSource is { IsPlaying: false })
            StaminaAduioSource.Play();
        if (Stamina.StatDisplay is StatBar bar)
            bar.Blink(bar.BarColor);
    }
}
