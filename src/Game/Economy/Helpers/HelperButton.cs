namespace Game.Economy;

/// <summary>The button of a helper item, which is free once in an installation's life and then costs an advertisement.</summary>
/// <param name="AdsIcon">Shown once the free use is spent.</param>
public sealed record HelperButton(Button Button, Node AdsIcon)
{
    /// <param name="canUse">Asked first, so that neither the free use nor an advertisement is spent on nothing.</param>
    public void Bind(string flagKey, string placement, Func<bool> canUse, Action effect)
    {
        var usedFree = new StoredFlag(flagKey);
        AdsIcon.Active = usedFree;
        Button.Clicked.Add(() =>
        {
            if (!canUse())
                return;
            if (usedFree)
                RewardedOffer.WatchFrozen(placement, Button, effect);
            else
            {
                effect();
                AdsIcon.Active = usedFree.Value = true;
            }
        });
    }
}
