namespace Game.Core;

public static partial class BaseProfile
{
    /// <summary>Starts the player over. Settings, and everything stored outside the profile, stay.</summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        foreach (
            var key in Enum.GetNames<StatsList>().Concat(Enum.GetNames<WeaponNameList>()).Append(nameof(SkipTraining))
        )
            ClearValue(key);
        ShopManager.ClearBI();
        PlayerStoreProfile.ClearLoadout();
        FactionsManager.ClearPlayerRelations();
        PlayerInfoManager.ClearPlayerInfo();
        GarageManager.ClearGarageInfo();
    }
}
