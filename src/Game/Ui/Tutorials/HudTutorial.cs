namespace Game.Ui;

/// <summary>
/// What the two tutorials over the HUD share: the pointing hand, the controls that both lift, the first step's look
/// around, and the gifts and the calendar at their end.
/// </summary>
public abstract class HudTutorial : TutorialGuide
{
    /// <summary>The hand's sweep over the look pad.</summary>
    public const string LookAroundState = "1_LookAroundTutorial";

    /// <summary>
    /// How far the mouse travels on the look step, as a share of the screen's longer side, before the step counts as
    /// done: a nudge on the way to a key is not yet a look round.
    /// </summary>
    public const float LookShare = 0.15f;

    /// <summary>How long the hero is steered on the move step, in real seconds, before the step counts as done.</summary>
    public const float WalkSeconds = 0.5f;

    public required Node hand;
    public required Button btn;
    public required Animator handAnimator;

    public required GameItem varrin;
    public required GameItem firstAidKit;
    public required GameItem armor;
    public required GameItem repairKit;
    public required GameItem energyDrink;

    public required Node lookTouchPad;
    public required Node moveTouchPad;
    public required Node aimJoystick;
    public required Button shopButton;
    public required Button viewAchievmentButton;
    public required Button upgradeButton;
    public required Node boostersHolder;

    /// <summary>On the message box: its key ends a step as the overlay's button does, and shows only then.</summary>
    public Node? nextKey;

    /// <summary>On the message box: the mouse button, shown on a step that only a click on the lifted control ends.</summary>
    public Node? clickHint;

    /// <summary>
    /// Over the message box of the first step: the stick lies dimmed there, so a newcomer who reaches for the keys
    /// that walk learns that they come next, instead of thinking the game has stuck.
    /// </summary>
    public Node? keysHint;

    /// <summary>The line of <see cref="keysHint"/>, which a tutorial may reword step by step.</summary>
    public Label? keysHintText;

    /// <summary>On the message box: while the look step shows, a drag begun on the box looks round as well.</summary>
    public DragToPad? boxDrag;

    protected override void OnFrame()
    {
        base.OnFrame();
        nextKey?.Active = btn.Enabled;
        // With the cursor captured, a click works the gun, not the button: the key on the button does.
        clickHint?.Active = !btn.Enabled && !Mouse.IsCaptured;
    }

    /// <param name="boxRise">How far above its usual place the message stands, clear of the hand.</param>
    protected TutorialPage LookAround(float boxRise, Action? onFinish = null) =>
        new(
            lookTouchPad,
            "Scroll the screen to look around",
            OnShow: () =>
            {
                textBox.LocalPosition += new Vector3(0, boxRise, 0);
                // The pad spans the middle of the screen: lifted over the message box, it would hide the box's key
                // from the keyboard too.
                textBox.SiblingIndex = lookTouchPad.SiblingIndex;
                hand.Active = true;
                handAnimator.Play(LookAroundState);
                keysHint?.Active = true;
                boxDrag?.Pad = lookTouchPad.Require<PadControl>();
                Sole<CameraManager>.Find()?.TurnsInPause = true;
            },
            OnFinish: () =>
            {
                keysHint?.Active = false;
                boxDrag?.Pad = null;
                Sole<CameraManager>.Find()?.TurnsInPause = false;
                onFinish?.Invoke();
            },
            Used: OnceLookedRound()
        );

    /// <summary>
    /// Whether the mouse has looked round far enough since the step showed: captured, or dragging. A free cursor on its
    /// way to a button is not looking, and must not end this step only for its click to end the next.
    /// </summary>
    private static Func<bool> OnceLookedRound()
    {
        var travelled = 0f;
        return () =>
        {
            if (Mouse.IsCaptured || Keyboard.IsHeld(Key.MouseLeft))
                travelled += PadControl.ShareOfScreen(Mouse.Motion).Length();
            return travelled >= LookShare;
        };
    }

    /// <summary>Whether the keys or the stick have steered the hero long enough since the step showed.</summary>
    protected static Func<bool> OnceWalked()
    {
        var steered = 0f;
        return () =>
        {
            var axes = new Vector2(
                VirtualInput.Axis(ThirdPersonInput.HorizontalName),
                VirtualInput.Axis(ThirdPersonInput.VerticalName)
            );
            if (axes != Vector2.Zero)
                steered += Clock.UnscaledDelta;
            return steered >= WalkSeconds;
        };
    }

    /// <summary>
    /// Whether one of the control's buttons has been let go in this frame: by then the press has sprinted, jumped or
    /// fired, whichever it came from, the key, the captured mouse or a click.
    /// </summary>
    protected static Func<bool> OnceLetGo(params string[] buttons) =>
        () => Array.Exists(buttons, VirtualInput.WasReleased);

    /// <summary>The boosters that a finished tutorial hands over.</summary>
    protected void GiveEndGifts()
    {
        var shop = ShopManager.Instance;
        foreach (var (item, count) in new[] { (firstAidKit, 3), (armor, 3), (repairKit, 2), (energyDrink, 2) })
            for (var i = 0; i < count; i++)
                shop.Give(item, onBuy: false);
    }

    /// <summary>
    /// Asks the calendar to open after a tutorial that ended in this run. Long finished, it leaves the calendar to open
    /// by itself: at once it could open over the pause menu.
    /// </summary>
    protected static void OfferTheCalendar(bool justFinished)
    {
        if (justFinished)
            Sole<DailyBonusesManager>.Find()?.RecheckForDailyQuest();
    }
}
