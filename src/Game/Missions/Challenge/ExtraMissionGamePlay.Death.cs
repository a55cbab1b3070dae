namespace Game.Missions;

// The second chance, and what a death means in a level.
public sealed partial class ExtraMissionGamePlay
{
    /// <summary>Seconds from the hero's death in a level to the popup that says so.</summary>
    private const float LoseDelay = 1.5f;

    /// <summary>Holds in free roam only.</summary>
    public static readonly StoredFlag DisablesSecondChance = new("zor_mode_disable_second_chance");

    private bool isOnSecondChance;
    private bool isOfferOpen;

    /// <summary>The hero's health is gone: offers to revive it once, and lets it die otherwise.</summary>
    public static void CheckAndShowSecondChance(Action triggerDie) => Instance.OfferSecondChance(triggerDie);

    /// <param name="die">The way to the hospital, which only free roam takes.</param>
    public void OnDie(Action die)
    {
        if (IsFreeRoam)
            die();
        else if (!resultUI.ShowsOutcome)
        {
            Decide();
            CallAfter(LoseDelay, ShowPopupLose);
        }
    }

    /// <summary>In free roam every life has its own second chance.</summary>
    public void ResetSecondChance() => isOnSecondChance &= !IsFreeRoam;

    private void OfferSecondChance(Action triggerDie)
    {
        // The rest of the step that opened a popup may bring more hits.
        if (isOfferOpen || isDecided)
            return;
        if (isOnSecondChance || (IsFreeRoam && DisablesSecondChance))
        {
            LetDie(triggerDie);
            return;
        }
        isOnSecondChance = isOfferOpen = true;
        resultUI.ShowPopupSecondChance(() => LetDie(triggerDie));
    }

    private void LetDie(Action triggerDie)
    {
        (isOfferOpen, isPlaying, isDecided) = (false, false, !IsFreeRoam);
        triggerDie();
    }
}
