namespace Game.Economy;

/// <summary>Knows what the player owns, sells and gives items, and drives the shop screen.</summary>
/// <remarks>It starts after the player has been set up, and before the equipment is put on.</remarks>
[RunOrder(-550)]
public sealed partial class ShopManager : Component
{
    public bool ShowDebug;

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
        PlayerStoreProfile.LoadLoadout();
        PlayerAbilityManager.LoadAbilities();
        SalesManager.Instance.Init();
    }

    protected override void OnCreate() => Init();

    private void Debug(string text)
    {
        if (ShowDebug)
            Log.Info(text);
    }
}
