namespace Game.Ui;

/// <summary>
/// The third tutorial, in the shop: a pistol for one gem, which it gives, equipped in a slot and loaded. A hand shows
/// which button goes on, the shop's close button stays in reach, and a tutorial left unfinished starts again from its
/// first step at the next visit.
/// </summary>
public sealed class ShopTutorial : TutorialGuide
{
    public const string StepKey = "shop_tutorial_step";

    private static readonly TutorialProgress State = new(StepKey);

    public required Image alphaImage;

    /// <summary>The item that the player is given a gem for and buys.</summary>
    public required GameItem item;

    /// <summary>Shown over the shop's tabs while the item's tab is to be chosen.</summary>
    public required Node replaceButton;
    public required Button shopItemTabButton;
    public required Button selectItemButton;
    public required Node itemInfo;
    public required Button buyItemButton;
    public required Button equipItemButton;
    public required Button triggerEquipItemButton;
    public required Button buyAmmoButton;

    /// <summary>The shop's close button, which no step covers.</summary>
    public required Button closeShopButton;

    /// <summary>
    /// Beside the message box: the line that tells of the gem the lesson gives, which stays as long as the step does,
    /// so that nothing closes by itself over the shop while the player reads it.
    /// </summary>
    public Label? giftLine;

    /// <summary>Taps over the button that ends the step on show.</summary>
    public required Node hand;
    public required Animator handAnimator;

    /// <summary>The slot that the lesson empties for its own pistol.</summary>
    private const int LessonSlot = 2;

    /// <summary>
    /// The weapon that the lesson took out of its slot, for the slot to have it again if the player leaves before
    /// putting the lesson's pistol there: leaving a lesson costs nobody the sidearm he had chosen. None once the
    /// lesson's pistol has been equipped, or when the slot held nothing.
    /// </summary>
    private int takenOut;

    public enum ShopTutorialStep
    {
        OpenShopTab = 0,
        BuyItem = 1,
        EquipItem = 2,
        BuyAmmo = 3,
        Finish = 4,
    }

    public static bool IsOnTutorial
    {
        get => State.IsShowing;
        set => State.IsShowing = value;
    }

    public static int UserShopTutorialStep
    {
        get => State.Step;
        set => State.Step = value;
    }

    protected override Image Overlay => alphaImage;
    protected override TutorialProgress Progress => State;
    protected override int StepCount => (int)ShopTutorialStep.Finish;

    /// <summary>Called by the shop as it opens: starts an unfinished tutorial from its first step.</summary>
    public void CheckTutorial()
    {
        // Inside the first tutorial's shop steps it would take the same buttons; it waits until that one is done.
        if (Tutorial.IsUnfinished)
            return;
        // A challenge level's shop is bought from in a hurry, between waves; the lesson waits for the open city.
        if (Sole<ExtraMissionsManager>.Find() is { } challenges && challenges.GetSelectedLevel() != -1)
            return;
        if (UserShopTutorialStep <= (int)ShopTutorialStep.BuyAmmo)
        {
            UserShopTutorialStep = (int)ShopTutorialStep.OpenShopTab;
            ShopManager.Instance.DeleteFromBI(item.ID, fromGems: true);
            takenOut = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(
                Loadout.KeyFromWeaponSlot(LessonSlot)
            );
            PlayerManager.Instance.WeaponController.UnEquipWeapon(LessonSlot);
        }
        IsOnTutorial = true;
        OverlayOn();
        if (Node.Get<Button>() is { } own)
            own.Enabled = false;
        ShowTutorial();
    }

    private string GemGiven => $"Here is a gem for you: buy the {item.ShopVariables.Name} with it.";

    protected override void BeforeStep() => hand.Active = false;

    protected override TutorialPage Page(int step) =>
        (ShopTutorialStep)step switch
        {
            ShopTutorialStep.OpenShopTab => new(
                shopItemTabButton.Node,
                "Use this button to switch to pistons tab and buy a gun",
                Vector3.Zero,
                shopItemTabButton,
                () =>
                {
                    replaceButton.Active = true;
                    PointAt(hand, handAnimator, shopItemTabButton.Node);
                },
                () => replaceButton.Active = false,
                closeShopButton
            ),
            ShopTutorialStep.BuyItem => new(
                itemInfo,
                "Buy item",
                new(-200, 200, 0),
                buyItemButton,
                () =>
                {
                    GiveTheGem();
                    selectItemButton.Clicked.Raise();
                    PointAt(hand, handAnimator, buyItemButton.Node);
                },
                () => giftLine?.Node.Parent?.Active = false,
                closeShopButton
            ),
            ShopTutorialStep.EquipItem => new(
                equipItemButton.Node,
                "Equip item by selecting the green slot",
                new(0, -200, 0),
                equipItemButton,
                () => PointAt(hand, handAnimator, equipItemButton.Node),
                ShopExit: closeShopButton
            ),
            ShopTutorialStep.BuyAmmo => new(
                itemInfo,
                "Buy some ammo",
                new(-200, 200, 0),
                buyAmmoButton,
                () =>
                {
                    triggerEquipItemButton.Interactable = false;
                    PointAt(hand, handAnimator, buyAmmoButton.Node);
                },
                () => triggerEquipItemButton.Interactable = true,
                closeShopButton
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(step), step, "The shop tutorial has no such step."),
        };

    /// <summary>
    /// Gives the gem that pays for the lesson's item, and says so. A player who can already pay for it, as one who left
    /// the lesson with the last visit's gem unspent, is given none: each visit would otherwise add a gem for nothing.
    /// </summary>
    private void GiveTheGem()
    {
        var given = !ShopManager.Instance.EnoughMoneyToBuyItem(item);
        if (given)
            Payout.Credit(gems: 1);
        if (giftLine is null)
            return;
        giftLine.Text = GemGiven;
        giftLine.Node.Parent?.Active = given;
    }

    /// <summary>Clears the shop for the rest of the visit; the next one starts the tutorial again.</summary>
    protected override void LeftTheShop()
    {
        Abandon();
        PutBackWhatWasTakenOut();
        hand.Active = false;
        OverlayOff();
        IsOnTutorial = false;
    }

    private void PutBackWhatWasTakenOut()
    {
        var weapons = PlayerManager.Instance.WeaponController;
        if (
            takenOut != 0
            && weapons.WeaponSlotIsEmpty(LessonSlot)
            && ItemsManager.Instance.GetItem(takenOut) is GameItemWeapon weapon
            && ShopManager.Instance.BoughtAlredy(weapon)
        )
            weapons.EquipWeapon(weapon, LessonSlot);
        takenOut = 0;
    }

    protected override void End(bool justFinished)
    {
        hand.Active = false;
        OverlayOff();
        IsOnTutorial = false;
        Enabled = false;
    }
}
