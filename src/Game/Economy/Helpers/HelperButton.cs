namespace Game.Economy;

/// <summary>The button of a helper item, which is free once for each installation and then costs an advertisement.</summary>
/// <param name="AdsIcon">Shown once the free use is spent.</param>
public sealed record HelperButton(Button Button, Node AdsIcon, StoredFlag UsedFree, string Placement)
{
    public void Bind(Action onClick)
    {
        AdsIcon.Active = UsedFree;
        Button.Clicked.Add(onClick);
    }

    /// <param name="isPossible">When false nothing happens, so that no free use or advertisement is spent in vain.</param>
    public void Use(bool isPossible, Action effect)
    {
        if (!isPossible)
            return;
        if (UsedFree)
        {
            RewardedOffer.WatchFrozen(Placement, Button, effect);
            return;
        }
        effect();
        AdsIcon.Active = UsedFree.Value = true;
    }
}
