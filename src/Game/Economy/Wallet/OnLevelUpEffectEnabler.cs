namespace Game.Economy;

/// <summary>Shows the level-up effect on the hero. The effect hides itself.</summary>
public sealed class OnLevelUpEffectEnabler : Component
{
    public required Node Effect;

    public void Activate() => Effect.Active |= !PlayerInteractionsManager.Instance.inVehicle;

    protected override void OnCreate() => Effect.Active = false;
}
