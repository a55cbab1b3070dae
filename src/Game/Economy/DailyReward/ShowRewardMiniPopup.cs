/*
 * Shows one reward and passes it to onClaimReward, either plain or doubled through the
 * advertisement offer. Init connects the two buttons and Active sets the reward they act on, so
 * both have to come before a claim.
 */
namespace Game.Economy;

/// <summary>Hands over a daily reward, and offers to double gold for an advertisement.</summary>
public sealed class ShowRewardMiniPopup : Component
{
    public required Image icon;
    public required Label value;
    public required Node fxBassic;
    public required Node fxSpecial;
    public required Button btnClaim;
    public required Button btnWatchAds;

    private RewardData currentData = null!;

    /// <summary>Takes the reward, and whether it is doubled.</summary>
    public event Action<RewardData, bool>? onClaimReward;

    public void Init()
    {
        btnClaim.Clicked.Add(OnClickClaim);
        btnWatchAds.Clicked.Add(OnClickWatchAds);
    }

    public void Active(RewardData reward)
    {
        (currentData, icon.Sprite, value.Text) = (reward, reward.icon, $"{reward.value}");
        var isGold = reward.typeReward == ETypeReward.Gold;
        // A hero's value is an id and not an amount, so the number is shown for gold alone, as is
        // the offer to double it.
        value.Node.Active = fxBassic.Active = btnWatchAds.Node.Active = isGold;
        fxSpecial.Active = !isGold;
        Show();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnClickClaim() => Claim(isDoubled: false);

    public void OnClickWatchAds() =>
        RewardedOffer.WatchFrozen("x2_reward_daily", btnWatchAds, () => Claim(isDoubled: true));

    private void Claim(bool isDoubled)
    {
        // The listeners run while this popup is still shown; without any, it just closes.
        onClaimReward?.Invoke(currentData, isDoubled);
        Hide();
    }
}
