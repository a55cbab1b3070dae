namespace Game.Economy;

/// <summary>Knows what the player owns, sells and gives items, and drives the shop screen.</summary>
/// <remarks>It starts after the player has been set up, and before the equipment is put on.</remarks>
[RunOrder(-550)]
public sealed partial class ShopManager : Component
{
    public bool ShowDebug;
    public SoundSource? PurchaseSound;

    /// <summary>What a new player owns, and finds in the first free slots.</summary>
    public GameItemAbility[] StarterAbilities = [];

    private bool inited;

    public static ShopManager Instance => Sole<ShopManager>.Require();

    public Signal ShopOpeningEvent { get; } = new();

    public Signal ShopCloseningEvent { get; } = new();

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        Sole<ShopManager>.Registered = this;
        // The stores come first, since ammunition items read their reserve as they are initialised.
        LoadBI();
        ItemsManager.Instance.Init();
        StuffManager.Instance.Init();
        PlayerAbilityManager.LoadAbilities();
        Array.ForEach(StarterAbilities, GrantStarterAbility);
        Links.InfoPanelManager.Init();
        SalesManager.Instance.Init();
        FillShopStuffDictionary();
        Scene.LoadGradually(PreviewManager.SceneName, additive: true);
    }

    protected override void OnCreate() => Init();

    protected override void OnStart() => PlayerAbilityManager.EnableEbilities();

    private void GrantStarterAbility(GameItemAbility ability)
    {
        if (BoughtAlredy(ability))
            return;
        Give(ability);
        var slots = PlayerAbilityManager.Slots(ability.IsActive);
        if (!PlayerAbilityManager.IsAbilityAdded(ability) && Array.IndexOf(slots, null) is var free and >= 0)
            slots[free] = ability;
        PlayerAbilityManager.SaveAbilities();
    }

    private void Debug(string text)
    {
        if (ShowDebug)
            Log.Info(text);
    }
}
