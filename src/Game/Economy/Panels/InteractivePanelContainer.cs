/*
 * Drives the map panel for one property at a time: SetValues binds it and fills the fixed texts,
 * and CheckedTimeStatus recomputes what depends on ownership, requirements, the clock or the
 * player. OnFrame repeats that check about four times a second, so the buttons follow changes made
 * elsewhere without being told. Buy and SetMoney both end in StartPeriod, which stamps a new start
 * time and refreshes at once. Closing drops the binding, after which the check, Buy, SetMoney and
 * Teleport return without effect.
 */
namespace Game.Economy;

/// <summary>The map's panel for a property: it sells it, pays its income and takes its owner there.</summary>
public sealed class InteractivePanelContainer : Component
{
    public const string OpenFlag = "OpenPanelState";
    public const string CloseFlag = "ClosePanelState";

    private const float StarsPerRelation = 0.5f;
    private const float CheckSeconds = 0.25f;

    private static readonly RunLocal<bool> HasTeleported = new();

    public required Label Income;
    public required Label Price;
    public required Label Period;
    public required Label Description;
    public required Label NameProperty;
    public required Label Remaining;
    public required Node PricePanel;

    /// <summary>Collects the income.</summary>
    public required Node CheckedButton;
    public required Button TeleportButton;
    public required Animator InteractivePanelAnimator;

    /// <summary>Shown while the time is not known.</summary>
    public required Node WaitingPanel;
    public required Image ImageOfProperty;
    public required ShopInfoRequirementPanel RequirementPanel;
    public required Image PriceIcon;
    public required Node DontHaveMoneyPanel;

    private GameItemProperty? property;
    private float nextCheckTime;

    /// <summary>A teleport has just been made; the black screen reads and clears it.</summary>
    public static ref bool TeleportState => ref HasTeleported.Value;

    /// <summary>The map's mark whose panel is open.</summary>
    public Node? CurrentProperty { get; private set; }

    public void SetValues(GameItemProperty gameItemProperty, Node mark)
    {
        (property, CurrentProperty) = (gameItemProperty, mark);
        var terms = property.ShopVariables;
        Income.Text = $"{property.Income}";
        Price.Text = $"{ShopManager.PriceOf(property)}";
        Period.Text = property.Period;
        (NameProperty.Text, Description.Text, ImageOfProperty.Sprite) = (terms.Name, terms.Description, terms.ItemIcon);
        (PriceIcon.Sprite, PriceIcon.Color) = ShopManager.Instance.ShopIcons.CurrencyOf(property);
        DontHaveMoneyPanel.Active = false;
        // SetDefaultValue leaves this flag raised, so it has to be lowered before the panel is
        // opened again.
        InteractivePanelAnimator.SetBool(CloseFlag, false);
        InteractivePanelAnimator.SetBool(OpenFlag, true);
        // Without this the buttons would show the previous property's state until the next timed
        // check, up to a quarter of a second later.
        CheckedTimeStatus();
    }

    public void CheckedTimeStatus()
    {
        if (property is null)
            return;
        var isOwned = ShopManager.Instance.BoughtAlredy(property);
        var clock = DateMaster.Instance;
        var balance = isOwned ? clock.GetBalance(property.ShopVariables.Name, property.Period) : null;
        // Must run before PricePanel is set below, which reads the IsShown that this call works
        // out: an unmet level hides the price.
        RequirementPanel.ShowItemRequirement(property, isOwned);
        WaitingPanel.Active = clock.DateTimeNow is null;
        PricePanel.Active = !isOwned && !RequirementPanel.IsShown;
        TeleportButton.Node.Active = isOwned;
        TeleportButton.Interactable = CanTeleport();
        // A property that was given rather than bought has no date yet, and pays at once.
        CheckedButton.Active = isOwned && !(balance > TimeSpan.Zero);
        // The parts are not padded, so one hour, five minutes and three seconds read 1:5:3.
        Remaining.Text = balance is { } left ? $"{left.Hours}:{left.Minutes}:{left.Seconds}" : "";
    }

    public void Buy()
    {
        if (property is null)
            return;
        // The warning's visibility doubles as the test result, so a later attempt with enough
        // money also hides it again.
        DontHaveMoneyPanel.Active = !ShopManager.Instance.EnoughMoneyToBuyItem(property);
        if (DontHaveMoneyPanel.Active)
            return;
        ShopManager.Instance.Buy(property);
        StartPeriod(property);
    }

    /// <summary>Collects the income.</summary>
    public void SetMoney()
    {
        if (property is null)
            return;
        // The income is paid in the same currency that the property is priced in.
        PlayerInfoManager.Instance.ChangeInfoValue(property.ShopVariables.Currency, property.Income);
        StartPeriod(property);
    }

    public void Teleport()
    {
        if (CurrentProperty is null)
            return;
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(CurrentProperty);
        TeleportState = true;
    }

    /// <summary>Closes the panel.</summary>
    public void SetDefaultValue()
    {
        InteractivePanelAnimator.SetBool(CloseFlag, true);
        CheckSetTrigger();
    }

    /// <summary>
    /// Clears the binding as well as the flag, so the timed check stops touching the widgets until
    /// SetValues binds another property.
    /// </summary>
    public void CheckSetTrigger()
    {
        InteractivePanelAnimator.SetBool(OpenFlag, false);
        (property, CurrentProperty) = (null, null);
    }

    protected override void OnCreate() => DateMaster.Instance.GetTimeNow();

    protected override void OnFrame()
    {
        // Unscaled time keeps the checks coming while game time is slowed or stopped.
        if (Clock.UnscaledTime < nextCheckTime)
            return;
        nextCheckTime = Clock.UnscaledTime + CheckSeconds;
        CheckedTimeStatus();
    }

    /// <summary>
    /// Allows a teleport only to a live player on the ground, outside a vehicle and not getting in
    /// or out, with police relations near zero. The cast drops the fraction: a relation of -1.5
    /// gives 0.75, which becomes 0 and passes, while -2 gives 1 and blocks. The sign does not
    /// matter.
    /// </summary>
    private static bool CanTeleport()
    {
        var players = PlayerManager.Instance;
        return players
                is {
                    Player: { Node.IsLive: true, IsFlying: false },
                    AnimationController.AnimOnGround: true,
                    IsGettingInOrOut: false
                }
            && !PlayerInteractionsManager.Instance.inVehicle
            && (int)(Math.Abs(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)) * StarsPerRelation)
                == 0;
    }

    private void StartPeriod(GameItemProperty owned)
    {
        // The name is the key under which CheckedTimeStatus later asks for the balance, so both
        // must use the same one.
        DateMaster.Instance.StoreTime(owned.ShopVariables.Name);
        CheckedTimeStatus();
    }
}
