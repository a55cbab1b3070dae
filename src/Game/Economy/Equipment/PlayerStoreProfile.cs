namespace Game.Economy;

/// <summary>Keeps the player's <see cref="Loadout"/>.</summary>
public static class PlayerStoreProfile
{
    private const string loadoutSavingKey = "Loadout";

    private static readonly RunLocal<Loadout> Current = new(() => new Loadout());

    public static Loadout CurrentLoadout => Current.Value;

    public static void SaveLoadout() => BaseProfile.StoreValue(CurrentLoadout, loadoutSavingKey);

    public static void LoadLoadout()
    {
        var isKept = BaseProfile.HasKey(loadoutSavingKey);
        var stored = isKept ? BaseProfile.ResolveValueWitoutDefault<Loadout>(loadoutSavingKey) : null;
        if (
            stored
            is not { Weapons: not null, Skin: not null, ActiveSuperpowers: not null, PasiveSuperpowers: not null }
        )
        {
            // A fresh profile has no loadout yet, and that is no cause for alarm; one kept and lost is.
            const string Notice = "Cant find saved loadout. Creating new one.";
            if (isKept)
                Log.Warning(Notice);
            else
                Log.Info(Notice);
            stored = new();
        }
        Current.Value = stored;
    }

    /// <summary>Empties the live loadout too, or its next save would undo the reset.</summary>
    public static void ClearLoadout()
    {
        BaseProfile.ClearValue(loadoutSavingKey);
        Current.Value = new();
        PlayerAbilityManager.LoadAbilities();
    }
}
