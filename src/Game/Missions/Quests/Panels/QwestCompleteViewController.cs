namespace Game.Missions;

/// <summary>Shows what a quest has paid, or makes its offer, once its last dialog is over.</summary>
[RunOrder(GameEventManager.RunOrder + 1)]
public sealed class QwestCompleteViewController : Component
{
    // What a gem is worth in money, for an offer of something that the shop sells for gems.
    private const int CarMoneyPerGem = 500;
    private const int WeaponMoneyPerGem = 2000;

    public required Node m_ViewPanel;
    public required Node m_RewardContent;
    public required Button buyButton;

    // Each has a BonusInfoPrimitive on its root.
    public required Template m_InfoPrimitiveMoneyObject;
    public required Template m_InfoPrimitiveGemObject;
    public required Template m_InfoPrimitiveItemObject;
    public required Template m_InfoPrimitiveEXPObject;
    public required Template m_InfoPrimitiveMessage;

    private readonly Queue<Qwest> waiting = [];
    private readonly PauseHold pause = new();

    /// <summary>What the buy button buys; a press uses it up.</summary>
    private BuyItemReward? offer;

    /// <summary>The header of the offer on show, which stays when the offer is bought.</summary>
    private string offerHeader = "";

    public static BuyItemReward ChangeBuyItemRewardPrice(BuyItemReward reward)
    {
        var terms = reward.Item!.ShopVariables;
        reward.price = Scalar.RoundToInt(StartSpontaiousQuest.Instance.discountValue * terms.price);
        if (terms.gemPrice)
            reward.price *= reward.rewardIsACarNotAWeapon ? CarMoneyPerGem : WeaponMoneyPerGem;
        return reward;
    }

    public void Show(UniversalReward? reward)
    {
        if (reward?.IsHaveReward() != true)
            return;
        ClearBuyButton();
        FillReward(reward);
        Open();
    }

    public void ShowBuyItemPanel(string headerMessage, BuyItemReward reward)
    {
        if (!reward.IsHaveBuyReward())
            return;
        ClearBuyButton();
        FillOffer(headerMessage, reward);
        Open();
    }

    public void FillReward(UniversalReward reward)
    {
        m_RewardContent.DestroyChildren();
        if (reward.MoneyReward > 0)
            AddLine(
                reward.RewardInGems ? m_InfoPrimitiveGemObject : m_InfoPrimitiveMoneyObject,
                StringsUtility.FormatNumber(reward.MoneyReward + reward.VipBonus)
            );
        if (reward.ExperienceReward > 0)
            AddLine(m_InfoPrimitiveEXPObject, StringsUtility.FormatNumber(reward.ExperienceReward));
        if (reward.Item is { } item)
            AddLine(item);
    }

    /// <summary>The buy button. The panel then tells what it tells of an offer already taken.</summary>
    public void Buy()
    {
        if (offer is not { } bought)
            return;
        bought.BuyItem();
        ClearBuyButton();
        FillOffer(offerHeader, bought);
    }

    /// <summary>The close button.</summary>
    public void Confirm()
    {
        Pause(false);
        ActivatePanel(false);
    }

    public void ClearBuyButton() => (offer, buyButton.Node.Active) = (null, false);

    public void ActivatePanel(bool value) => m_ViewPanel.Active = value;

    public void Pause(bool pause) => this.pause.Set(pause);

    protected override void OnCreate() => GameEventManager.Instance.Resolved.Add(waiting.Enqueue);

    protected override void OnFrame()
    {
        pause.Keep();
        if (m_ViewPanel.Active || DialogManager.Instance.IsPlaying || !waiting.TryDequeue(out var quest))
            return;
        if (quest is QuestForBuyItem { buyItemReward: { isBuyRewardActive: true } reward })
            ShowBuyItemPanel(quest.QwestTitle, reward);
        else if (quest.ShowQwestCompletePanel)
            Show(quest.Rewards);
    }

    private void FillOffer(string headerMessage, BuyItemReward reward)
    {
        offerHeader = headerMessage;
        m_RewardContent.DestroyChildren();
        AddLine(m_InfoPrimitiveMessage, headerMessage);
        AddLine(reward.Item!);
        AddLine(m_InfoPrimitiveMessage, Propose(ChangeBuyItemRewardPrice(reward)));
    }

    /// <summary>Puts up the buy button if the player can take the offer.</summary>
    /// <returns>What there is to say about it.</returns>
    private string Propose(BuyItemReward reward)
    {
        if (ShopManager.Instance.BoughtAlredy(reward.takeRewardId()))
            return "Looks like you have bought it already";
        if (reward.price > PlayerInfoManager.Money)
            return "You have not enough money, man!";
        (offer, buyButton.Node.Active) = (reward, true);
        return $"The price is {StringsUtility.FormatNumber(reward.price)}. Wanna buy it?";
    }

    private void Open()
    {
        Pause(true);
        ActivatePanel(true);
        var hero = PlayerInteractionsManager.Instance.GetPlayerPosition();
        PointSoundManager.Instance?.PlaySoundAtPoint(hero, TypeOfSound.GetAchievment);
    }

    private void AddLine(GameItem item) =>
        AddLine(m_InfoPrimitiveItemObject, item.ShopVariables.Name).SetIcon(item.ShopVariables.ItemIcon);

    private BonusInfoPrimitive AddLine(Template template, string label)
    {
        var line = template.Create(m_RewardContent).Require<BonusInfoPrimitive>();
        line.SetLabel(label);
        return line;
    }
}
