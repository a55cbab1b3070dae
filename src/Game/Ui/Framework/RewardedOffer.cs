namespace Game.Ui;

/// <summary>The usual way of paying for something with an advertisement.</summary>
public static class RewardedOffer
{
    /// <summary>Shows a rewarded advertisement. If that earns nothing, a notice says why.</summary>
    /// <param name="button">Locked until the answer has come.</param>
    /// <param name="afterNotice">Runs when the notice has closed.</param>
    public static void Watch(string placement, Button? button, Action onEarned, Action? afterNotice = null)
    {
        button?.Interactable = false;
        AdsManager.ShowRewarded(
            placement,
            (status, isEarned) =>
            {
                button?.Interactable = true;
                if (status == AdShowStatus.ShowOk && isEarned)
                    onEarned();
                else
                    GlobalManager.ShowNotiRewardAdFailed(status, onHide: afterNotice);
            }
        );
    }

    /// <summary>As <see cref="Watch"/>, with game time standing until the reward is given or the notice closes.</summary>
    public static void WatchFrozen(string placement, Button? button, Action onEarned)
    {
        Clock.Scale = 0;
        Action thaw = () => Clock.Scale = 1;
        Watch(placement, button, thaw + onEarned, thaw);
    }
}
