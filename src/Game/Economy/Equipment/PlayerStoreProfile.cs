/*
 * Holds the live loadout of the run and moves it to and from the profile store under one key.
 * LoadLoadout and ClearLoadout replace the live object, so callers should ask CurrentLoadout
 * afresh rather than hold on to it.
 */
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
        var stored = BaseProfile.HasKey(loadoutSavingKey)
            ? BaseProfile.ResolveValueWitoutDefault<Loadout>(loadoutSavingKey)
            : null;
        // A stored loadout counts only when all four members are present. A single null among them
        // discards the rest and starts a new one.
        if (
            stored
            is not { Weapons: not null, Skin: not null, ActiveSuperpowers: not null, PasiveSuperpowers: not null }
        )
        {
            Log.Warning("Cant find saved loadout. Creating new one.");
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
