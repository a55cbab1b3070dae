namespace Game.Missions;

/// <summary>
/// Remembers which collectibles have been found, and counts them by set. The profile holds one flag for each spot, so
/// the number and the order of the spots must never change.
/// </summary>
public sealed class CollectionPickUpsManager : Component
{
    private const string Key = "Collections";

    /// <summary>Forgets every find when the scene starts.</summary>
    public bool restart;
    public required Node collectionsContainer;

    private readonly Dictionary<Node, ObjectRespawner> pickUpRespawnerDict = [];
    private readonly Dictionary<ObjectRespawner, Node> respawnerPickUpDict = [];
    private List<ObjectRespawner> collectionRespauners = [];
    private bool[] collectinBools = [];

    public enum CollectionTypes
    {
        Zimbek,
        Ventrago,
        Ornavel,
    }

    public static CollectionPickUpsManager? Instance => Sole<CollectionPickUpsManager>.Find();

    public Dictionary<CollectionTypes, int> totalAmmount { get; } = [];
    public Dictionary<CollectionTypes, int> countAmmount { get; } = [];
    public List<Reward> RewardList { get; } = [];
    public Signal OnManagerInitAction { get; } = new();
    public Signal<CollectionTypes> OnElementTakenEvent { get; } = new();

    public void OnPickupCreate(ObjectRespawner respawner, Node? pickupObject)
    {
        if (pickupObject is not null)
            (pickUpRespawnerDict[pickupObject], respawnerPickUpDict[respawner]) = (respawner, pickupObject);
    }

    /// <summary>Ignores a pick-up that no collectible spot has made.</summary>
    public void ElementWasTaken(Node elem)
    {
        if (!pickUpRespawnerDict.Remove(elem, out var spot))
            return;
        if (collectionRespauners.IndexOf(spot) is var index and >= 0)
            collectinBools[index] = true;
        SaveCollections();
        RefreshAmmount();
        if (CollectibleOf(spot) is { } found)
            Celebrate(found);
    }

    public void SaveCollections() => BaseProfile.StoreArray(collectinBools, Key);

    public void ResetCollections() => BaseProfile.StoreArray(new bool[collectionRespauners.Count], Key);

    /// <summary>Flags that do not fit the spots one to one are replaced by none found.</summary>
    public void LoadCollections()
    {
        var stored = BaseProfile.ResolveArray<bool>(Key);
        var fits = stored?.Length == collectionRespauners.Count;
        collectinBools = fits ? stored! : new bool[collectionRespauners.Count];
        if (!fits)
            SaveCollections();
    }

    public void RefreshAmmount()
    {
        foreach (var set in Enum.GetValues<CollectionTypes>())
            totalAmmount[set] = countAmmount[set] = 0;
        foreach (var (spot, isFound) in collectionRespauners.Zip(collectinBools))
        {
            spot.SetIsTaken(isFound);
            if (CollectibleOf(spot) is not { CollectionType: var set })
                continue;
            totalAmmount[set]++;
            countAmmount[set] += isFound ? 1 : 0;
        }
    }

    /// <summary>Each set is due when it is whole; only the Zimbek set says so, and only to a developer.</summary>
    public void AddRevard()
    {
        RewardList.Add(new(CollectionTypes.Ornavel, totalAmmount[CollectionTypes.Ornavel], static () => { }));
        RewardList.Add(
            new(
                CollectionTypes.Zimbek,
                totalAmmount[CollectionTypes.Zimbek],
                static () =>
                {
                    if (GameManager.ShowDebugs)
                        Log.Info("You Have Collected All Zimbek.");
                }
            )
        );
        RewardList.Add(new(CollectionTypes.Ventrago, totalAmmount[CollectionTypes.Ventrago], static () => { }));
    }

    protected override void OnStart()
    {
        // The stash keeps most spots switched off.
        collectionRespauners = collectionsContainer.GetAllInChildren<ObjectRespawner>(includeInactive: true);
        if (restart)
            ResetCollections();
        LoadCollections();
        foreach (var (spot, isFound) in collectionRespauners.Zip(collectinBools))
        {
            spot.SetCollectionRespawner();
            if (isFound && respawnerPickUpDict.TryGetValue(spot, out var madeTooEarly))
                PoolManager.Instance.ReturnToPool(madeTooEarly);
        }
        RefreshAmmount();
        AddRevard();
        OnManagerInitAction.Raise();
    }

    private static CollectionPickup? CollectibleOf(ObjectRespawner spot) =>
        spot.ObjectTemplate?.Dormant.Get<CollectionPickup>();

    private void Celebrate(CollectionPickup found)
    {
        var set = found.CollectionType;
        var name = found.m_ShowedName is "" ? $"{set}" : found.m_ShowedName;
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.Collect,
            $"You have collected {countAmmount[set]} / {totalAmmount[set]} of {name}"
        );
        OnElementTakenEvent.Raise(set);
        foreach (var reward in RewardList)
            if (reward.collectionType == set && reward.count == countAmmount[set])
                reward.Action();
    }

    /// <summary>Something that happens on finding a certain number of a set.</summary>
    public sealed record Reward(CollectionTypes collectionType, int count, Action Action);
}
