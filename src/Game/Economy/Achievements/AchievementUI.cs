/*
 * Shows one tier of its group and pays for it when claimed. Setup stores the group and calls Load,
 * which picks the tier afresh from the stored progress and claims, so Load can be repeated
 * whenever those change. Claim does so itself, which moves the row on to the next tier.
 */
using static Game.Economy.LevelManager;

namespace Game.Economy;

/// <summary>The row of one kind of achievement. It shows the lowest tier that has not been claimed.</summary>
public sealed class AchievementUI : Component
{
    public required Label txtDescription;
    public required Label txtRequire;
    public required Label txtReward;
    public required Button btnClaim;
    public required Button btnGo;

    /// <summary>Shown once every tier has been claimed.</summary>
    public required Node completed;
    public required Image emblem;

    /// <summary>The reward's currency.</summary>
    public required Image icon;
    public required Slider slider;
    public required Sprite goldSprite;
    public required Sprite gemSprite;

    private AchievementDataGroup? achievementGroup;

    /// <summary>
    /// With tiers of 10, 50 and 100, a count of 60 and only the first claimed, this is the tier of
    /// 50. Once all are claimed it stays on the last; without a group or tiers it is null.
    /// </summary>
    private Achievement? Tier =>
        achievementGroup?.achievements.FirstOrDefault(tier => !tier.IsComplete() || !tier.IsClaim())
        ?? (achievementGroup?.achievements is [.., var last] ? last : null);

    public void Setup(AchievementDataGroup group)
    {
        achievementGroup = group;
        emblem.Sprite = group.Emblem;
        Load();
    }

    public void Load()
    {
        btnClaim.Node.Active = btnGo.Node.Active = completed.Active = false;
        if (Tier is not { } tier)
            return;
        Describe(tier);
        if (!tier.IsComplete())
        {
            btnGo.Node.Active = true;
            // Unfinished rows move to the bottom and claimable ones to the top, while a fully
            // claimed row keeps its place.
            Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        }
        else if (!tier.IsClaim())
        {
            btnClaim.Node.Active = true;
            Node.SiblingIndex = 0;
        }
        else
            completed.Active = true;
    }

    public void Claim()
    {
        if (Tier is not { } tier || !tier.IsClaimable())
            return;
        // The claim is stored before Load runs, as Load would otherwise pick the same tier again.
        tier.Claim();
        Payout.Credit(
            money: tier.rewardType == ERewardType.Money ? tier.value : 0,
            gems: tier.rewardType == ERewardType.Gem ? tier.value : 0
        );
        Load();
    }

    protected override void OnCreate() => btnClaim.Clicked.Add(Claim);

    private void Describe(Achievement tier)
    {
        txtDescription.Text = tier.Description;
        txtReward.Text = $"{tier.value}";
        txtRequire.Text = tier.IsComplete() ? "Completed" : $"{tier.Progress()}/{tier.Require}";
        // The cast keeps the fraction, so 30 of 50 gives 0.6 and not 0. A complete tier shows 1
        // however far the count has passed it.
        slider.Value = tier.IsComplete() ? 1 : (float)tier.Progress() / tier.Require;
        // An item reward has no currency picture, so the icon stays as it was.
        if (tier.rewardType != ERewardType.Item)
            icon.Sprite = tier.rewardType == ERewardType.Gem ? gemSprite : goldSprite;
    }
}
