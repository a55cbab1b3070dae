namespace Game.Ui;

/// <summary>
/// The first tutorial: looking, moving, sprinting and jumping, then buying, equipping and loading a pistol in the shop,
/// switching to it, aiming, the achievements, the upgrades and the boosters. Play goes on under it.
/// </summary>
public sealed class Tutorial : HudTutorial
{
    public const string StepKey = "tutorial_step";

    /// <summary>The money that the shop steps need, and that a poorer player is given.</summary>
    public const int ShopMoney = 1500;

    private const float LookBoxRise = 200;

    /// <summary>The weapon slot that the shop steps put the Varrin in.</summary>
    private const int VarrinSlot = 2;

    private static readonly TutorialProgress State = new(StepKey);

    private static readonly SceneLocal<bool> Leading = new();

    public required Image aplhaImage;
    public required Node sprintButton;
    public required Node jumpButton;
    public required Button shopPistonsTab;
    public required Node varrinInfo;
    public required Button buyVarrinButton;
    public required Button equipVarrinButton;
    public required Button triggerEquipVarrinButton;
    public required Button buyAmmoButton;
    public required Button closeShopButton;
    public required Node swapWeaponHolder;
    public required Button swapWeaponButton;
    public required Button selectWeaponButton;

    /// <summary>The HUD's pause button, which the dimming covers.</summary>
    public required Button pauseButton;

    public enum TutorialStep
    {
        None = -1,
        LookAround = 0,
        Move = 1,
        Sprint = 2,
        Jump = 3,
        OpenShop = 4,
        OpenPistonsTab = 5,
        BuyVarrin = 6,
        EquipVarrin = 7,
        BuyAmmo = 8,
        CloseShop = 9,
        SwapWeapon = 10,
        SwapWeaponConfirm = 11,
        Shoot = 12,
        ViewAchievment = 13,
        ViewUpgrade = 14,
        Boosters = 15,
        End = 16,
    }

    /// <summary>Read by the calendar, which does not open by itself while it holds. It starts true, so that a first
    /// game in which no tutorial runs, such as a challenge level, keeps the calendar shut too.</summary>
    public static bool IsOnTutorial
    {
        get => State.IsShowing;
        set => State.IsShowing = value;
    }

    public static int UserTutorialStep
    {
        get => State.Step;
        set => State.Step = value;
    }

    /// <summary>Whether this tutorial still has steps to show, which holds the other two back.</summary>
    public static bool IsUnfinished => UserTutorialStep <= (int)TutorialStep.End;

    /// <summary>Whether its steps are being shown in this scene: never in a challenge level or to a robot.</summary>
    public static bool IsLeading => Leading.Value;

    protected override Image Overlay => aplhaImage;
    protected override TutorialProgress Progress => State;
    protected override int StepCount => (int)TutorialStep.End + 1;
    protected override bool IgnoresCompletionWhenIdle => true;

    /// <summary>Also brings the hand over the lifted control, still drawn above it.</summary>
    public override void SetupTouch(Node target)
    {
        base.SetupTouch(target);
        var depth = hand.LocalPosition.Z;
        var local = rectTransform.Widget.ToLocal(target.Widget.ScreenRect.Center);
        hand.LocalPosition = new(local, depth);
        target.SiblingIndex = hand.SiblingIndex;
    }

    /// <summary>
    /// Play runs under this tutorial, so Escape pauses it as it does in play, though the dimming covers the pause
    /// button. Whatever pauses play has a way out of its own that takes the key: the shop, a popup, the pause menu.
    /// The step shows again on resuming.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (
            IsLeading
            && IsOnTutorial
            && !GameplayUtils.OnPause
            && Keyboard.WasPressed(Key.Escape)
            && pauseButton.Node.IsLive
            && Pointer.TopAt(pauseButton.Node.Widget.ScreenRect.Center)?.IsUnder(rectTransform.Parent!) == true
        )
            pauseButton.Clicked.Raise();
    }

    protected override void OnStart()
    {
        if (Sole<ExtraMissionsManager>.Find() is not { } challenges || challenges.GetSelectedLevel() != -1)
            return;
        OverlayOn();
        Leading.Value = true;
        // A shop sequence always starts again from the HUD, and a confirmation from the switcher.
        var step = (TutorialStep)UserTutorialStep;
        if (step is >= TutorialStep.OpenPistonsTab and <= TutorialStep.CloseShop)
            UserTutorialStep = (int)TutorialStep.OpenShop;
        else if (step == TutorialStep.SwapWeaponConfirm)
            UserTutorialStep = (int)TutorialStep.SwapWeapon;
        ShowTutorial();
    }

    protected override TutorialPage Page(int step) =>
        (TutorialStep)step switch
        {
            TutorialStep.LookAround => LookAround(LookBoxRise, onFinish: () => hand.Active = false),
            TutorialStep.Move => new(moveTouchPad, "Use this joystick to move", Used: OnceWalked()),
            TutorialStep.Sprint => new(
                sprintButton,
                "Use this button to sprint",
                Used: OnceLetGo(ThirdPersonInput.SprintName)
            ),
            TutorialStep.Jump => new(jumpButton, "Use this button to jump", Used: OnceLetGo(ThirdPersonInput.JumpName)),
            TutorialStep.OpenShop => ByItsButton(
                shopButton.Node,
                "Use this button to open shop",
                new(0, -300, 0),
                shopButton,
                onShow: () =>
                {
                    if (PlayerInfoManager.Money < ShopMoney)
                        Payout.Credit(money: ShopMoney);
                }
            ),
            TutorialStep.OpenPistonsTab => ByItsButton(
                shopPistonsTab.Node,
                "Use this button to switch to pistons tab and buy a gun",
                Vector3.Zero,
                shopPistonsTab,
                onShow: () => ShopManager.Instance.DeleteFromBI(varrin.ID, fromGems: false),
                shopExit: closeShopButton
            ),
            TutorialStep.BuyVarrin => ByItsButton(
                varrinInfo,
                "Buy a varrin",
                new(-200, 200, 0),
                buyVarrinButton,
                onShow: () => PlayerManager.Instance.WeaponController.UnEquipWeapon(VarrinSlot),
                shopExit: closeShopButton
            ),
            TutorialStep.EquipVarrin => ByItsButton(
                equipVarrinButton.Node,
                "Equip Varrin",
                new(0, -200, 0),
                equipVarrinButton,
                shopExit: closeShopButton
            ),
            TutorialStep.BuyAmmo => ByItsButton(
                varrinInfo,
                "Buy some ammo",
                new(-200, 200, 0),
                buyAmmoButton,
                onShow: () => triggerEquipVarrinButton.Interactable = false,
                onFinish: () => triggerEquipVarrinButton.Interactable = true,
                shopExit: closeShopButton
            ),
            TutorialStep.CloseShop => ByItsButton(closeShopButton.Node, "Close shop", Vector3.Zero, closeShopButton),
            TutorialStep.SwapWeapon => ByItsButton(
                swapWeaponHolder,
                "You can change weapon from here",
                Vector3.Zero,
                swapWeaponButton,
                used: OnceWeaponChanged()
            ),
            TutorialStep.SwapWeaponConfirm => ByItsButton(
                selectWeaponButton.Node,
                "Select Varrin",
                new(0, -290, 0),
                selectWeaponButton,
                onShow: OpenTheChoice,
                used: () => IsVarrinInHand && !IsChoiceOpen
            ),
            TutorialStep.Shoot => OnHud(
                aimJoystick,
                "Use this joystick to aim",
                used: OnceLetGo(ThirdPersonInput.AimName, ThirdPersonInput.FireName)
            ),
            TutorialStep.ViewAchievment => OnHud(
                viewAchievmentButton.Node,
                "You can view your achievement from here!",
                onShow: () => LockButton(viewAchievmentButton, true),
                onFinish: () => LockButton(viewAchievmentButton, false)
            ),
            TutorialStep.ViewUpgrade => OnHud(
                upgradeButton.Node,
                "You can use your SP to upgrade skill from here",
                onShow: () => LockButton(upgradeButton, true),
                onFinish: () => LockButton(upgradeButton, false)
            ),
            TutorialStep.Boosters => OnHud(
                boostersHolder,
                "This is booster, you can buy this from shop or watch ads to get one",
                onShow: () => Lock(boostersHolder, true),
                onFinish: () => Lock(boostersHolder, false)
            ),
            TutorialStep.End => OnHud(
                boostersHolder,
                "Thank you for finishing this tutorial. Take our gifts, enjoy and explore the game. Good luck and have fun",
                onShow: () => Lock(boostersHolder, true),
                onFinish: () =>
                {
                    Lock(boostersHolder, false);
                    GiveEndGifts();
                }
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(step), step, "The first tutorial has no such step."),
        };

    private static bool IsVarrinInHand => PlayerManager.Instance.WeaponController.GetCurrentSlotIndex() == VarrinSlot;

    /// <summary>Whether the panel of all weapons, which holds the Varrin's slot, is open.</summary>
    private bool IsChoiceOpen => targetParentObject is { IsLive: true };

    /// <summary>
    /// Whether the switcher's arrows or the mouse wheel have put another weapon in hand since the step showed: the
    /// switcher has been used as the message says, though not by the button that opens the choice.
    /// </summary>
    private static Func<bool> OnceWeaponChanged()
    {
        var weapons = PlayerManager.Instance.WeaponController;
        var shown = weapons.GetCurrentSlotIndex();
        return () => weapons.GetCurrentSlotIndex() != shown;
    }

    /// <summary>
    /// After a turn of the wheel the choice of weapons is still shut; the confirmation opens it, unless the wheel has
    /// already brought the Varrin, which then needs no confirming.
    /// </summary>
    private void OpenTheChoice()
    {
        if (!IsChoiceOpen && !IsVarrinInHand)
            swapWeaponButton.Clicked.Raise();
    }

    /// <summary>A shop sequence left half way starts again from the HUD, as it does in the next game.</summary>
    protected override void LeftTheShop()
    {
        Abandon();
        UserTutorialStep = (int)TutorialStep.OpenShop;
        ShowTutorial();
    }

    protected override void End(bool justFinished)
    {
        IsOnTutorial = false;
        Leading.Value = false;
        Node.Active = false;
        OfferTheCalendar(justFinished);
    }

    /// <summary>A step that only its own button ends, at which the hand taps; the overlay's button is off.</summary>
    private TutorialPage ByItsButton(
        Node lifted,
        string message,
        Vector3 box,
        Button tapTarget,
        Action? onShow = null,
        Action? onFinish = null,
        Button? shopExit = null,
        Func<bool>? used = null
    ) =>
        new(
            lifted,
            message,
            box,
            tapTarget,
            () =>
            {
                btn.Enabled = false;
                onShow?.Invoke();
                PointAt(hand, handAnimator, tapTarget.Node);
            },
            () =>
            {
                hand.Active = false;
                onFinish?.Invoke();
            },
            shopExit,
            used
        );

    /// <summary>A step that the overlay's button ends.</summary>
    private TutorialPage OnHud(
        Node lifted,
        string message,
        Action? onShow = null,
        Action? onFinish = null,
        Func<bool>? used = null
    ) =>
        new(
            lifted,
            message,
            new(0, 50, 0),
            OnShow: () =>
            {
                btn.Enabled = true;
                onShow?.Invoke();
            },
            OnFinish: onFinish,
            Used: used
        );
}
