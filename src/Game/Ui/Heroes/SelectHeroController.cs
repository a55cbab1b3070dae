/*
 * Builds a card for each hero and keeps currentDataHeroSelect in step with the marked card. Init
 * connects the buttons, and Setup then supplies the heroes and the player's record. Clicking a
 * card selects its hero and raises onSelectHeroUI; the listener is expected to answer with
 * UpdataStatusBuyAndSelect, which sets the buttons for that hero. Purchases and deployment are
 * only announced by signals, as this class reads the player's record and never writes it.
 */
namespace Game.Ui;

/// <summary>The hero shop's strip of cards, and the button that buys or deploys the chosen one.</summary>
public sealed class SelectHeroController : Component
{
    /// <summary>The strip has two positions, this far apart.</summary>
    public const float Shift = 264;

    private const float ShiftSeconds = 0.5f;

    public required Template templateSelectHeroUI;
    public required Widget parentSelectHero;
    public required PurchaseButtons buttons;
    public required Button nextBtn;
    public required Button prevBtn;

    private readonly List<SelectHeroUI> selectHeroUIs = [];

    private Data_User dataUser = new();
    private TransformerData currentDataHeroSelect = null!;
    private Tween? tween;

    public Signal<TransformerData> onSelectHeroUI { get; } = new();

    /// <summary>Asks for one step of the purchase.</summary>
    public Signal<TransformerData> onClickBuy { get; } = new();

    public Signal<TransformerData> onClickDeploy { get; } = new();

    public void Init()
    {
        buttons.Buy.Clicked.Add(OnClickBuy);
        buttons.Watch.Clicked.Add(OnClickWatchAds);
        buttons.Use.Clicked.Add(OnClickDeploy);
        nextBtn.Clicked.Add(ClickNext);
        prevBtn.Clicked.Add(ClickPrev);
    }

    public void Setup(IReadOnlyList<TransformerData> heroes, Data_User user)
    {
        UpdateNewDataUser(user);
        // The list must not be empty. The first hero stands as the selection in case the hero in
        // use has no card.
        currentDataHeroSelect = heroes[0];
        foreach (var hero in heroes)
        {
            var card = templateSelectHeroUI.Create(parentSelectHero.Node).Require<SelectHeroUI>();
            card.Init(hero, isSelected: false);
            card.onShowColor.Add(OnUpdateSelectNewHero);
            // Cards are added to those already there, so a second Setup would lengthen the strip.
            selectHeroUIs.Add(card);
        }
        RefreshUI();
    }

    public void UpdateNewDataUser(Data_User user) => dataUser = user;

    public void UpdataStatusBuyAndSelect(ETypeBuy typeBuy, bool isBuy, int progress, int require)
    {
        buttons.Show(typeBuy, isBuy, progress, require);
        // While the hero is still for sale the Use button is hidden, so its caption can wait.
        if (isBuy)
            return;
        UpdataStatusDeploy();
        // Unlocks the card at once after a purchase, without RefreshUI, which would move the
        // selection back to the hero in use.
        selectHeroUIs.Find(card => card.currentData == currentDataHeroSelect)?.IsUnlock(true);
    }

    public void UpdataStatusDeploy()
    {
        var isInUse = currentDataHeroSelect.Id == dataUser.CurrentIdTransformerSelected();
        buttons.ShowUse(isInUse, isInUse ? "DEPLOYED" : "DEPLOY");
    }

    /// <summary>Goes back to the hero in use.</summary>
    public void RefreshUI()
    {
        foreach (var card in selectHeroUIs)
            card.IsUnlock(dataUser.Find(card.currentData.Id) is not null);
        Select(dataUser.CurrentIdTransformerSelected());
    }

    public void OnUpdateSelectNewHero(TransformerData hero)
    {
        Select(hero.Id);
        onSelectHeroUI.Raise(hero);
    }

    public void OnClickBuy()
    {
        AudioManager.Instance.PlayOneShot(MenuSounds.Click);
        onClickBuy.Raise(currentDataHeroSelect);
    }

    /// <summary>
    /// Asks for a step only when the advertisement has been earned; otherwise RewardedOffer shows
    /// its notice and no signal is raised.
    /// </summary>
    public void OnClickWatchAds() =>
        RewardedOffer.Watch("buy_hero", buttons.Watch, () => onClickBuy.Raise(currentDataHeroSelect));

    public void OnClickDeploy()
    {
        AudioManager.Instance.PlayOneShot(MenuSounds.Deploy);
        // The caption is read again when the pulse ends, so a deployment recorded by a listener of
        // onClickDeploy shows as DEPLOYED.
        buttons.PulseUse(then: UpdataStatusDeploy);
        onClickDeploy.Raise(currentDataHeroSelect);
    }

    /// <summary>
    /// The targets are fixed positions, -264 here and 0 for ClickPrev, so pressing again does not
    /// push the strip further.
    /// </summary>
    public void ClickNext() => SlideTo(-Shift);

    public void ClickPrev() => SlideTo(0);

    private void Select(int idHero)
    {
        // An id without a card unmarks all cards but leaves currentDataHeroSelect at its former
        // hero.
        foreach (var card in selectHeroUIs)
        {
            card.IsSelect(card.currentData.Id == idHero);
            if (card.currentData.Id == idHero)
                currentDataHeroSelect = card.currentData;
        }
    }

    private void SlideTo(float x)
    {
        UIManager.Instance.AudioManager.PlayOneShot(MenuSounds.Slide);
        // The running slide is stopped before the position is read, so a new one starts where the
        // strip is. Pressing Prev at -100 slides from -100 to 0, still over half a second, with Y
        // unchanged.
        tween?.Kill();
        var start = parentSelectHero.AnchoredPosition;
        tween = Tween.Number(
            Node,
            start.X,
            x,
            ShiftSeconds,
            at => parentSelectHero.AnchoredPosition = start with { X = at }
        );
    }
}
