namespace Game.Economy;

/// <summary>The wallet: money, gems, experience, level and a few statistics. It lasts for the whole run.</summary>
[RunOrder(-700)]
public sealed partial class PlayerInfoManager : Component
{
    public const string SavedInfoSubstring = "PlayerInfo";

    private static readonly PlayerInfoType[] Counters = Enum.GetValues<PlayerInfoType>();

    private readonly InfoItem[] InfoItems = [.. Counters.Select(ItemDefaultValues)];
    private readonly Signal<int>[] infoEvents = [.. Counters.Select(_ => new Signal<int>())];

    public static PlayerInfoManager Instance => Sole<PlayerInfoManager>.Require();

    /// <summary>Read from the profile, so it needs no wallet.</summary>
    public static int StoredLevel => BaseProfile.ResolveValue(KeyOf(PlayerInfoType.LvL), 1);

    /// <summary>The wallet's share of the progress reset. Every gem ever received is given back.</summary>
    public static void ClearPlayerInfo()
    {
        foreach (var type in Counters.Except(NotClearedInfo))
            BaseProfile.ClearValue(KeyOf(type));
        var gemsEverReceived = BaseProfile.ResolveValue(KeyOf(PlayerInfoType.AllReceivedGems), 0);
        BaseProfile.StoreValue(gemsEverReceived, KeyOf(PlayerInfoType.Gems));
        Sole<PlayerInfoManager>.Registered?.InitInfoDictionary();
    }

    public int GetInfoValue(PlayerInfoType type) => ItemOf(type).currentValue;

    public int GetMaxValue(PlayerInfoType type) => ItemOf(type).maxValue;

    public void SetInfoValue(PlayerInfoType type, int value) => Change(type, (long)value - GetInfoValue(type));

    public void ChangeInfoValue(PlayerInfoType type, int amount, bool useVipMultipler = false) =>
        Change(type, useVipMultipler ? (long)(VipBonus(type, amount) + amount) : amount);

    /// <summary>The VIP bonus in percent.</summary>
    public float GetVipMult(PlayerInfoType type) => GetVipMult(type, GetInfoValue(PlayerInfoType.VipLvL));

    public float GetVipMult(PlayerInfoType type, int vipLevel) => ItemOf(type).vipMultipler * vipLevel;

    /// <summary>What the VIP bonus would add to an amount.</summary>
    public int GetVipAmount(PlayerInfoType type, int amount) => (int)VipBonus(type, amount);

    /// <summary>Listeners get the new value. All are dropped when the game or the menu is left.</summary>
    public void AddOnValueChangedEvent(PlayerInfoType type, Action<int> listener) =>
        infoEvents[(int)type].Add(listener);

    public void RemoveOnValueChangedEvent(PlayerInfoType type, Action<int> listener) =>
        infoEvents[(int)type].Remove(listener);

    /// <summary>Callers pass the price negated, so the statistic runs negative.</summary>
    public void AddSpendMoney(int money) => Change(PlayerInfoType.TotalSpentMoney, money);

    public void SaveAllInfoValues()
    {
        if (Sole<PlayerInfoManager>.Registered == this)
            Array.ForEach(Counters, Save);
    }

    protected override void OnCreate()
    {
        if (!Lasting.KeepIfFirst(this))
            return;
        Scene.Loaded.Add(OnSceneLoaded);
        Scene.Unloaded.Add(OnSceneUnloaded);
        Application.PauseChanged.Add(OnPauseChanged);
        Application.Quitting.Add(OnQuit);
        InitInfoDictionary();
    }

    private static string KeyOf(PlayerInfoType type) => type + SavedInfoSubstring;

    /// <summary>
    /// Money only goes down when something is paid for. Stored at once, the price reaches the disk in the same write as
    /// what it bought, so that a kill never leaves the one without the other.
    /// </summary>
    private static bool IsPayment(PlayerInfoType type) =>
        type is PlayerInfoType.Money or PlayerInfoType.TotalSpentMoney;

    private static bool KeepsAccounts(Scene scene) =>
        scene.Name is nameof(Constants.Scenes.Game) or nameof(Constants.Scenes.Menu);

    private InfoItem ItemOf(PlayerInfoType type) => InfoItems[(int)type];

    private float VipBonus(PlayerInfoType type, int amount) => GetVipMult(type) * amount / 100;

    private void InitInfoDictionary()
    {
        foreach (var type in Counters)
        {
            var item = InfoItems[(int)type] = ItemDefaultValues(type);
            var stored = BaseProfile.ResolveValue(KeyOf(type), item.currentValue);
            // Kept within its bounds, a damaged counter would be stored so at the next save.
            if (stored < item.minValue || stored > item.maxValue)
                BaseProfile.SetAside(KeyOf(type));
            item.ChangeCurrentValue((long)stored - item.currentValue);
            item.lastSavedValue = item.currentValue;
        }
    }

    private void Change(PlayerInfoType type, long amount)
    {
        var item = ItemOf(type);
        item.ChangeCurrentValue(amount);
        if (item.IsSaveDue || amount < 0 && IsPayment(type))
            Save(type);
        infoEvents[(int)type].Raise(item.currentValue);
    }

    private void Save(PlayerInfoType type)
    {
        var item = ItemOf(type);
        BaseProfile.StoreValue(item.lastSavedValue = item.currentValue, KeyOf(type));
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!KeepsAccounts(scene))
            return;
        CountGains(PlayerInfoType.Gems, PlayerInfoType.AllReceivedGems);
        CountGains(PlayerInfoType.Money, PlayerInfoType.TotalReceivedMoney);
        Sole<UIGame>.Find()?.OnPausePanelOpen.Add(SaveAllInfoValues);
    }

    private void CountGains(PlayerInfoType currency, PlayerInfoType statistic) =>
        AddOnValueChangedEvent(
            currency,
            _ =>
            {
                if (ItemOf(currency).lastValueChange is var gain and > 0)
                    Change(statistic, gain);
            }
        );

    private void OnSceneUnloaded(Scene scene)
    {
        if (!KeepsAccounts(scene))
            return;
        foreach (var listeners in infoEvents)
            listeners.Clear();
        SaveAllInfoValues();
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            SaveAllInfoValues();
    }

    private void OnQuit()
    {
        // Puts the rounds in the gun back into the reserve.
        Sole<PlayerManager>.Find()?.DefaultWeaponController.Deinitialization();
        SaveAllInfoValues();
    }
}
