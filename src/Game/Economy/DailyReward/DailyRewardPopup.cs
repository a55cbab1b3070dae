namespace Game.Economy;

/// <summary>The menu's login calendar, which opens only when there is something to collect.</summary>
public sealed class DailyRewardPopup : PopupBase
{
    public required DailyRewardManager DailyRewardManager;

    /// <summary>One for each reward, in the order of the days.</summary>
    public required IReadOnlyList<DailyRewardUI> dailyRewardUIs;

    public required ShowRewardMiniPopup showRewardMiniPopup;
    public required Widget arrowTf;
    public required Button claimBtn;

    /// <summary>The latest day that is open and not collected, if any.</summary>
    private DailyRewardUI? dueDay;

    /// <summary>The first two days both offer only the first reward. One that is missed stays open.</summary>
    public static bool checkCanSelect(int index)
    {
        var days = (Clock.Now.Date - DailyRewardManager.FirstLoginTime.Date).Days;
        return days == 0 ? index == 0 : index < days;
    }

    public override void Initialize(PopupManager owner)
    {
        base.Initialize(owner);
        DailyRewardManager.LoadDataUser_DailyReward();
        RefreshUI();
        foreach (var day in dailyRewardUIs)
            day.onCollectRewardUI.Add(ClickDailyReward);
        showRewardMiniPopup.Init();
        showRewardMiniPopup.onClaimReward += ClaimReward;
        claimBtn.Clicked.Add(ClaimReward);
    }

    public override void Show(bool isBack)
    {
        if (dueDay is null)
            Hide();
        else
            base.Show(isBack);
    }

    public override void RefreshUI()
    {
        foreach (var reward in DailyRewardManager.getListRewardData_Daily())
            dailyRewardUIs[reward.id].Active(reward, DailyRewardManager.IsCollected(reward), checkCanSelect(reward.id));
        dueDay = dailyRewardUIs.LastOrDefault(day => day.IsDue);
        arrowTf.Node.Active = claimBtn.Interactable = dueDay is not null;
        if (dueDay is null)
            return;
        var height = arrowTf.AnchoredPosition.Y;
        arrowTf.Node.SetParent(dueDay.Node, keepWorldPose: false);
        arrowTf.AnchoredPosition = new(0, height);
    }

    public void ClickDailyReward(RewardData reward) => showRewardMiniPopup.Active(reward);

    public void ClaimReward()
    {
        dueDay?.OnSelectRewardUI();
        PlayChest();
    }

    public void ClaimReward(RewardData reward, bool isX2)
    {
        var isDoubled = isX2 && reward.typeReward == ETypeReward.Gold;
        DailyRewardManager.CollectDailyReward(isDoubled ? reward with { value = reward.value * 2 } : reward);
        PlayChest();
        RefreshUI();
        Hide();
    }

    private static void PlayChest() => UIManager.Instance.AudioManager.PlayOneShot("OpeningChest", volume: 1.5f);
}
