namespace Game.Weapons;

/// <summary>A reserve that, for the player, is the stamina.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    public override int GetAmmoCount() =>
        IsPlayer ? (int)(StatsManager.Instance?.stamina.Current ?? 0) : base.GetAmmoCount();
}
