namespace Game.Weapons;

/// <summary>A reserve that, for the player, is the stamina.</summary>
[Kept(Because.Offered, "A reserve that reads as stamina; the guns that burn stamina need none")]
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    public override int GetAmmoCount() =>
        IsPlayer ? (int)(StatsManager.Instance?.stamina.Current ?? 0) : base.GetAmmoCount();
}
