namespace Game.Economy;

/// <summary>One day of the login calendar.</summary>
public sealed class DailyRewardUI : Component
{
    public required Node selectBorder;
    public required Image iconReward;
    public required Label textValue;
    public required Node collected;

    private RewardData? currentDataReward;
    private bool isCollected;
    private bool canSelect;

    public Signal<RewardData> onCollectRewardUI { get; } = new();

    public bool IsDue => canSelect && !isCollected;

    public void Active(RewardData reward, bool wasCollected, bool isOpen)
    {
        (currentDataReward, isCollected, canSelect) = (reward, wasCollected, isOpen);
        iconReward.Sprite = reward.icon;
        // A hero's value is its id, and what the day gives is one step towards it.
        textValue.Text = reward.typeReward is ETypeReward.Transformer or ETypeReward.Color
            ? "+1 step"
            : $"{reward.value}";
        UpdateUI();
    }

    public void UpdateUI() => (selectBorder.Active, collected.Active) = (canSelect, isCollected);

    public void OnSelectRewardUI()
    {
        if (currentDataReward is not null)
            onCollectRewardUI.Raise(currentDataReward);
    }
}
