namespace Game.Economy;

/// <summary>The player's reserves: one container for each type of ammunition, shared by all weapons that fire it.</summary>
public sealed class AmmoManager : Component
{
    private readonly List<JointAmmoContainer> ammoContainers = [];
    private bool inited;

    public static AmmoManager Instance => Sole<AmmoManager>.Require();

    /// <summary>Collects the containers that were placed below it.</summary>
    public void Init()
    {
        if (inited)
            return;
        inited = true;
        Node.CollectInChildren(ammoContainers);
        foreach (var container in ammoContainers)
            container.UpdateAmmo();
    }

    public JointAmmoContainer? GetContainer(AmmoTypes type)
    {
        Init();
        foreach (var container in ammoContainers)
            if (container.GameItemAmmo?.AmmoType == type)
                return container;
        return null;
    }

    /// <summary>A new player starts with one stack; anyone else with what the store holds.</summary>
    public void CreateContainer(GameItemAmmo item)
    {
        if (GetContainer(item.AmmoType) is not null)
            return;
        var shop = ShopManager.Instance;
        var count = shop.BoughtAlredy(item) ? shop.GetBIValue(item) : item.ShopVariables.PerStackAmount;
        ammoContainers.Add(
            Node.Child($"{item.AmmoType}").Add(new JointAmmoContainer { GameItemAmmo = item, AmmoCount = count })
        );
    }

    /// <summary>Adds a stack to the container of this very item, or makes one for its type.</summary>
    [Kept(Because.Offered)]
    public void AddContainer(GameItemAmmo item)
    {
        Init();
        if (ammoContainers.Find(container => container.GameItemAmmo?.ID == item.ID) is { } container)
            container.AmmoCount += item.ShopVariables.PerStackAmount;
        else
            CreateContainer(item);
    }

    /// <summary>
    /// What the player holds of an ammunition item: the live reserve that its weapons draw on, which the store catches
    /// up with only when a gun fires or reloads.
    /// </summary>
    public int ReserveOf(GameItemAmmo item) =>
        GetContainer(item.AmmoType) is { } container && container.GameItemAmmo == item
            ? container.AmmoCount
            : ShopManager.Instance.GetBIValue(item);

    /// <summary>Adds one stack, and stores the new reserve.</summary>
    public void AddAmmo(AmmoTypes type)
    {
        if (type == AmmoTypes.None)
            return;
        if (GetContainer(type) is { GameItemAmmo: { } item } container)
        {
            container.AmmoCount += item.ShopVariables.PerStackAmount;
            container.SaveAmmo();
        }
        if (
            PlayerManager.Instance.WeaponController is { CurrentWeapon: RangedWeapon gun } hands
            && gun.AmmoType == type
        )
            hands.UpdateAmmoText(gun);
    }

    /// <summary>Takes every reserve back to a new player's one stack.</summary>
    public void ResetReserves()
    {
        foreach (var container in ammoContainers)
            container.AmmoCount = container.GameItemAmmo?.ShopVariables.PerStackAmount ?? 0;
    }

    /// <summary>Has the container of that type take its count from the store.</summary>
    public void UpdateAmmo(AmmoTypes type) => GetContainer(type)?.UpdateAmmo();
}
