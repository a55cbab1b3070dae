namespace Game.Economy;

/// <summary>Its count in the shop's store is the reserve of every weapon that fires this type.</summary>
public sealed class GameItemAmmo : GameItem
{
    public AmmoTypes AmmoType;

    /// <summary>What a stack looks like.</summary>
    public Template? ammoTemplate;

    public override void Init() => AmmoManager.Instance.CreateContainer(this);

    public override bool SameParametrWithOther(object[] parametrs) => (AmmoTypes)parametrs[0] == AmmoType;
}
