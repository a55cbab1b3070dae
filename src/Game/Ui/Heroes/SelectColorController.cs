/*
 * Shows one card for each visible colour of a hero and keeps track of the selected one. Init
 * connects the buttons, and Setup supplies the hero and the player's record, builds the cards and
 * selects a colour. A click on a card comes back through OnUpdateSelectNewColor, which moves the
 * selection and raises onSelectColorUI. Buying and choosing are only announced, by onClickBuy and
 * onClickSelect; the listeners have to change the records and then ask for the display to be
 * updated.
 */
namespace Game.Ui;

/// <summary>Buys and chooses a hero's colours. No hero has a second colour yet, so the shop does not set it up.</summary>
public sealed class SelectColorController : Component
{
    public required Template templateSelectColorUI;
    public required Node parentColorUI;
    public required PurchaseButtons buttons;

    private readonly List<SelectColorUI> selectColorUIs = [];

    private Data_User dataUser = new();
    private TransformerData currentDataHero = null!;
    private ColorTransformer currentDataColorSelect = null!;

    public Signal<(TransformerData Hero, ColorTransformer Color)> onSelectColorUI { get; } = new();

    public Signal<(TransformerData Hero, ColorTransformer Color)> onClickBuy { get; } = new();

    public Signal<(TransformerData Hero, ColorTransformer Color)> onClickSelect { get; } = new();

    /// <summary>
    /// Put together at each read, so a signal carries the hero and colour selected at the moment it
    /// is raised.
    /// </summary>
    private (TransformerData, ColorTransformer) Shown => (currentDataHero, currentDataColorSelect);

    private bool IsHeroInUse => currentDataHero.Id == dataUser.CurrentIdTransformerSelected();

    [Kept(Because.Offered)]
    public void Init()
    {
        buttons.Buy.Clicked.Add(AskToBuy);
        // An earned advertisement ends in the same signal as a press on Buy, so listeners handle
        // one step of purchase in either case.
        buttons.Watch.Clicked.Add(() => RewardedOffer.Watch("buy_color", buttons.Watch, AskToBuy));
        buttons.Use.Clicked.Add(OnClickSlectColor);
    }

    public void Setup(TransformerData hero, Data_User user)
    {
        (currentDataHero, dataUser) = (hero, user);
        // Setup runs again for another hero through UpdateColor, so the former cards and the
        // references to them must go first.
        parentColorUI.DestroyChildren();
        selectColorUIs.Clear();
        foreach (var color in hero.Colors.Where(color => !color.isHide))
        {
            var card = templateSelectColorUI.Create(parentColorUI).Require<SelectColorUI>();
            card.Init(color, isSelected: false);
            card.onSelectColor.Add(OnUpdateSelectNewColor);
            selectColorUIs.Add(card);
        }
        RefreshUI();
    }

    [Kept(Because.Offered)]
    public void UpdateColor(TransformerData hero) => Setup(hero, dataUser);

    [Kept(Because.Offered)]
    public void UpdateNewDataUser(Data_User user) => dataUser = user;

    [Kept(Because.Offered)]
    public void UpdataStatusBuyAndSelect(ETypeBuy typeBuy, bool isBuy, int progress, int require)
    {
        // The buttons appear only for the hero in use. The later call to ShowUse changes the look
        // of the Use button but not its node's Active, so hidden buttons stay hidden.
        if (IsHeroInUse)
            buttons.Show(typeBuy, isBuy, progress, require);
        else
            buttons.Hide();
        UpdataStatusSelect();
        ShowLocks();
    }

    public void UpdataStatusSelect()
    {
        var isInUse = currentDataColorSelect.Id == dataUser.CurrentIdColorSelected();
        buttons.ShowUse(isInUse, isInUse ? "SELECTED" : "SELECT");
    }

    public void RefreshUI()
    {
        // The stored colour belongs to the hero in use, so it means nothing for another hero,
        // which starts at colour 0.
        Select(IsHeroInUse ? dataUser.CurrentIdColorSelected() : 0);
        ShowLocks();
    }

    public void OnUpdateSelectNewColor(ColorTransformer color)
    {
        Select(color.Id);
        onSelectColorUI.Raise(Shown);
    }

    private void AskToBuy() => onClickBuy.Raise(Shown);

    private void OnClickSlectColor()
    {
        // The caption is refreshed when the pulse ends, after the listeners of onClickSelect have
        // had their turn to record the choice.
        buttons.PulseUse(then: UpdataStatusSelect);
        onClickSelect.Raise(Shown);
    }

    private void Select(int idColor)
    {
        // First throws when the id is missing, so a hero's Colors must include 0, the fallback in
        // RefreshUI. Hidden colours are found here although they have no card.
        currentDataColorSelect = currentDataHero.Colors.First(color => color.Id == idColor);
        selectColorUIs.ForEach(card => card.IsSelect(card.currentColorTransformer.Id == idColor));
    }

    private void ShowLocks()
    {
        // Null for a hero that is not owned, which shows all its colours as locked.
        var owned = dataUser.Find(currentDataHero.Id);
        selectColorUIs.ForEach(card => card.IsUnlock(owned?.HasColor(card.currentColorTransformer.Id) == true));
    }
}
