namespace Game.Missions;

/// <summary>Chooses the quest that starts by itself in this scene, and the car or weapon that it will offer.</summary>
[RunOrder(GameEventManager.RunOrder)]
public sealed class StartSpontaiousQuest : Component
{
    /// <summary>The chance in each period that the quest is tried; a negative one means always.</summary>
    public float probability;

    /// <summary>That period, in seconds.</summary>
    public float timeBeforQuestRun;

    /// <summary>Two quest nodes, each named as its quest is.</summary>
    public required Node[] spontaneousQuestBranches;
    public GameItem[] bunchOfWeaponRewards = [];
    public GameItem[] bunchOfVehicleRewards = [];

    /// <summary>The share of the shop's price that the offer asks.</summary>
    public float discountValue = 0.3f;

    /// <summary>The chosen branch; null when there is to be no such quest.</summary>
    public Node? spontaneousQuestBranche;

    public static StartSpontaiousQuest Instance =>
        Sole<StartSpontaiousQuest>.Registered
        ?? throw new InvalidOperationException("StartSpontaiousQuest is not initialized");

    public GameItem? rewardItemCar { get; private set; }
    public GameItem? rewardItemWeapon { get; private set; }

    /// <summary>The car that is out for a test drive.</summary>
    public DrivableVehicle? questCar { get; private set; }

    private IEnumerable<BuyItemReward> Offers =>
        spontaneousQuestBranche?.GetAllInChildren<QuestNodeBuyItem>().Select(node => node.BuyItemReward) ?? [];

    /// <summary>Draws what the chosen branch offers, or with no branch one of each.</summary>
    public void RandomiseTheRewards()
    {
        if (spontaneousQuestBranche is null)
            (rewardItemWeapon, rewardItemCar) = (Draw(bunchOfWeaponRewards), Draw(bunchOfVehicleRewards));

        foreach (var offer in Offers)
        {
            if (offer.rewardIsACarNotAWeapon)
                rewardItemCar = Draw(bunchOfVehicleRewards);
            else
                rewardItemWeapon = Draw(bunchOfWeaponRewards);
        }
        DeactivateSpontatiousQuestInCaseIfItemIsBought();
    }

    /// <summary>Drops a branch that has nothing left to sell.</summary>
    public void DeactivateSpontatiousQuestInCaseIfItemIsBought()
    {
        if (Offers.Any(offer => ItemFor(offer) is null))
            spontaneousQuestBranche = null;
    }

    public GameItem? ItemFor(BuyItemReward offer) => offer.rewardIsACarNotAWeapon ? rewardItemCar : rewardItemWeapon;

    public DrivableVehicle SummonCar(Vector3 position)
    {
        HideTheCar();
        var item = rewardItemCar as GameItemVehicle ?? throw new InvalidOperationException("No car has been drawn.");
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            item.VehicleTemplate,
            position,
            Quaternion.Identity
        );

        // Once it is back in the pool it may be lent to anybody, and is no longer ours to take away.
        PoolManager.Instance.AddBeforeReturnEvent(car, _ => questCar = questCar == car ? null : questCar);
        return questCar = car;
    }

    public void HideTheCar()
    {
        if (questCar is not null)
            VehicleHandBack.Take(questCar);
        questCar = null;
    }

    protected override void OnCreate() => Sole<StartSpontaiousQuest>.Registered = this;

    protected override void OnStart()
    {
        RandomiseTheRewards();
        spontaneousQuestBranche = spontaneousQuestBranches[(int)Clock.Time % 2];
        if (probability < 0)
            probability = 1;
    }

    private static GameItem? Draw(GameItem[] pool)
    {
        var shop = ShopManager.Instance;
        return pool.Length > 0 && Dice.Pick(pool) is var drawn && !shop.BoughtAlredy(drawn)
            ? drawn
            : Array.Find(pool, item => !shop.BoughtAlredy(item));
    }
}
