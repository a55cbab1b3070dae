namespace Game.Economy;

/// <summary>
/// Starts the player over. The profile itself knows nothing of what is kept in it, so what belongs to the player is
/// named here: stats, weapons, purchases, the loadout, the factions' regard, the wallet and the garage.
/// </summary>
public static class ProfileReset
{
    /// <summary>Settings, and everything stored outside the profile, stay.</summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        foreach (
            var key in Enum.GetNames<StatsList>()
                .Concat(Enum.GetNames<WeaponNameList>())
                .Append(nameof(BaseProfile.SkipTraining))
        )
            BaseProfile.ClearValue(key);
        ShopManager.ClearBI();
        PlayerStoreProfile.ClearLoadout();
        FactionsManager.ClearPlayerRelations();
        PlayerInfoManager.ClearPlayerInfo();
        GarageManager.ClearGarageInfo();
    }
}
