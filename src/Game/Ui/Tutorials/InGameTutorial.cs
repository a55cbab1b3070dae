namespace Game.Ui;

/// <summary>
/// The second tutorial, for the next start in the city: the look pad, the stick, aiming, the shop, the weapon
/// switcher and the boosters, with play stopped while each is explained.
/// </summary>
public sealed class InGameTutorial : HudTutorial
{
    public const string StepKey = "ingame_tutorial_step";

    private const float LookBoxRise = 100;

    private static readonly TutorialProgress State = new(StepKey);

    public required Image alphaImage;
    public required Node weaponSwaper;

    /// <summary>
    /// By step, the line over the message box. Play stands still while a step shows, so a newcomer who tries the
    /// keys of the control it explains sees nothing happen: the line says which key goes on, and what the control's
    /// keys do once play runs again.
    /// </summary>
    public IReadOnlyList<string> waitingLines = [];

    public enum InGameTutorialStep
    {
        None = -1,
        LookAround = 0,
        Move = 1,
        Attack = 2,
        ShopButton = 3,
        SwapWeapon = 4,
        Boosters = 5,
        End = 6,
    }

    public static bool IsOnTutorial
    {
        get => State.IsShowing;
        set => State.IsShowing = value;
    }

    public static int UserInGameTutorialStep
    {
        get => State.Step;
        set => State.Step = value;
    }

    protected override Image Overlay => alphaImage;
    protected override TutorialProgress Progress => State;
    protected override int StepCount => (int)InGameTutorialStep.End + 1;

    /// <summary>Starts the tutorial, unless the first one still has steps to show.</summary>
    public void CheckTutorial()
    {
        // Lifting the same controls as the first tutorial, it would strand them; it waits for the next start.
        if (Tutorial.IsUnfinished)
            return;
        IsOnTutorial = true;
        OverlayOn();
        btn.Enabled = true;
        hand.Active = false;
        ShowTutorial();
    }

    protected override void OnStart()
    {
        if (Sole<ExtraMissionsManager>.Find() is { } challenges && challenges.GetSelectedLevel() != -1)
            return;
        CheckTutorial();
    }

    protected override void BeforeStep()
    {
        hand.Active = false;
        Clock.Scale = 0;
        if (keysHint is null || keysHintText is null || UserInGameTutorialStep >= waitingLines.Count)
            return;
        keysHintText.Text = waitingLines[UserInGameTutorialStep];
        keysHint.Active = true;
    }

    protected override void BeforeAdvance() => Clock.Scale = 1;

    protected override TutorialPage Page(int step) =>
        (InGameTutorialStep)step switch
        {
            InGameTutorialStep.LookAround => LookAround(LookBoxRise),
            InGameTutorialStep.Move => new(
                moveTouchPad,
                "Use this joystick to move",
                OnShow: () => PointAt(moveTouchPad),
                Used: OnceWalked()
            ),
            InGameTutorialStep.Attack => new(
                aimJoystick,
                "Use this joystick to aim and attack",
                new(0, 50, 0),
                OnShow: () =>
                {
                    btn.Enabled = true;
                    PointAt(aimJoystick);
                },
                Used: OnceLetGo(ThirdPersonInput.AimName, ThirdPersonInput.FireName)
            ),
            InGameTutorialStep.ShopButton => new(
                shopButton.Node,
                "Use this button to open shop",
                new(0, -30, 0),
                OnShow: () => Lock(shopButton.Node, true),
                OnFinish: () => Lock(shopButton.Node, false)
            ),
            InGameTutorialStep.SwapWeapon => new(
                weaponSwaper,
                "You can change weapon from here",
                Vector3.Zero,
                OnShow: () => Lock(weaponSwaper, true),
                OnFinish: () => Lock(weaponSwaper, false)
            ),
            InGameTutorialStep.Boosters => OnBoosters(
                "This is booster, you can buy this from shop or watch ads to get one",
                gifts: false
            ),
            InGameTutorialStep.End => OnBoosters(
                "Thank you for finishing this tutorial. Take our gifts, enjoy and explore the game. Good luck and have fun",
                gifts: true
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(step), step, "The in-game tutorial has no such step."),
        };

    protected override void End(bool justFinished)
    {
        keysHint?.Active = false;
        OverlayOff();
        IsOnTutorial = false;
        Enabled = false;
        btn.Enabled = false;
        OfferTheCalendar(justFinished);
    }

    private void PointAt(Node control) => PointAt(hand, handAnimator, control);

    private TutorialPage OnBoosters(string message, bool gifts) =>
        new(
            boostersHolder,
            message,
            new(0, 50, 0),
            OnShow: () =>
            {
                btn.Enabled = true;
                Lock(boostersHolder, true);
            },
            OnFinish: () =>
            {
                Lock(boostersHolder, false);
                if (gifts)
                    GiveEndGifts();
            }
        );
}
