namespace Game.Ui;

/// <summary>
/// Whether something that nobody asked for, such as a gift, an offer, the calendar or a stranger with a pitch, may stop
/// play now. Never over another popup or the pause menu, never while the hero is dying or being brought back, and never
/// in the middle of a fight: whatever comes due then waits until the fight has calmed. Nor once the player has asked
/// to leave for the menu: a popup opened then would go with the city and leave its pause behind, which would hold the
/// loading page for good.
/// </summary>
public static class QuietMoment
{
    public static bool IsNow => !GameplayUtils.OnPause && !IsHeroBusy && Sole<UIGame>.Find() is not { IsLeaving: true };

    /// <summary>The same, leaving aside whether play is paused.</summary>
    public static bool IsHeroBusy =>
        Sole<PlayerManager>.Find()?.Player is not { IsDead: false, IsInFight: false }
        || Sole<PlayerDieManager>.Find() is { IsBringingBack: true }
        || Sole<WaveSpawner>.Find()?.IsHeroUnderAttack() == true;
}
