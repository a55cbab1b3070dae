namespace Game.Ui;

/// <summary>
/// What the three tutorials share: a dimmed screen, one control lifted above it with a message beside it, and a step
/// that is stored, so that a tutorial that was left resumes and a finished one never shows again.
/// </summary>
public abstract class TutorialGuide : Component
{
    /// <summary>The dimming, 192 of 255.</summary>
    public const float DimAlpha = 0.7529412f;

    /// <summary>The hand's tap over a control that it points at.</summary>
    public const string HandState = "HandTut";

    /// <summary>How far right of a control's middle the hand would rather tap, as a share of its width.</summary>
    private const float HandShare = 0.3f;

    /// <summary>The fingertip is tried at this many points across a control, and as many up it.</summary>
    private const int TapPoints = 9;

    /// <summary>Air kept around a text, in pixels.</summary>
    private const float TextAir = 5;

    /// <summary>The name of the picture of a control's key: a key's plate, or a mouse button.</summary>
    private const string KeyPicture = "KeyCap";

    /// <summary>
    /// What the hand covers, in the overlay's units, from the fingertip at which its node stands: rectangles, so that
    /// a text may show between thumb and palm.
    /// </summary>
    public IReadOnlyList<Rect> handReach = [];

    /// <summary>The parent of <see cref="messageText"/>; each step may put it somewhere else.</summary>
    public required Node textBox;
    public required Label messageText;

    /// <summary>Kept in a lifted control's place in a row or column, so that its neighbours do not close up under it.</summary>
    public IReadOnlyDictionary<Node, Node> StandIns = new Dictionary<Node, Node>();

    /// <summary>
    /// The pause menu, drawn under the tutorials, which share one canvas: while it is open, the step on show steps
    /// aside, as for a dialog, and comes back on resuming.
    /// </summary>
    public Node? pausePanel;

    protected Node? targetObject;
    protected Node? targetParentObject;
    protected int targetSiblingIndex;

    /// <summary>The shop's way out, lifted beside a control of a step in the shop, and where it came from.</summary>
    private (Node Control, Node Home, int Index)? wayOut;

    /// <summary>The step on show, whose clean-up and tap target <see cref="OnTutorialCompleted"/> needs.</summary>
    private TutorialPage? page;

    /// <summary>What <see cref="Lock"/> took the pointer from, by group, to give it back.</summary>
    private readonly Dictionary<Node, List<WidgetPart>> lockedParts = [];

    /// <summary>The overlay's own node, which lifted controls are put under.</summary>
    protected Node rectTransform => Overlay.Node;

    protected abstract Image Overlay { get; }

    /// <summary>This tutorial's own, which its statics read.</summary>
    protected abstract TutorialProgress Progress { get; }

    /// <summary>The number of steps; a stored step of this or more is a finished tutorial.</summary>
    protected abstract int StepCount { get; }

    private bool IsShowingStep
    {
        get => Progress.IsShowing;
        set => Progress.IsShowing = value;
    }

    /// <summary>Shows the stored step, or ends the tutorial when it is past the last one.</summary>
    public void ShowTutorial()
    {
        var step = Progress.Step;
        if (step >= StepCount)
        {
            var justFinished = page is not null;
            page = null;
            End(justFinished);
            return;
        }
        page = Page(step);
        BeforeStep();
        IsShowingStep = true;
        SetupTouch(page.Lifted);
        if (page.ShopExit is { } exit)
            LiftWayOut(exit.Node);
        messageText.Text = page.Message;
        if (page.Box is { } box)
            textBox.LocalPosition = box;
        if (page.TapTarget is { } target)
            target.Clicked.Add(OnTutorialCompleted);
        page.OnShow?.Invoke();
    }

    /// <summary>Finishes the step on show and shows the next.</summary>
    public void OnTutorialCompleted()
    {
        if (!IsShowingStep && IgnoresCompletionWhenIdle)
            return;
        if (page is { } done)
        {
            if (IsShowingStep)
                done.OnFinish?.Invoke();
            done.TapTarget?.Clicked.Remove(OnTutorialCompleted);
        }
        BeforeAdvance();
        Progress.Step += 1;
        RemoveTutorial();
        IsShowingStep = false;
        ShowTutorial();
    }

    /// <summary>
    /// A quest's dialog is drawn under the tutorials and holds play until it has been read, so while one plays the
    /// tutorials step aside: the dialog takes the pointer and its keys, and the step comes back as it was.
    /// </summary>
    protected override void OnFrame()
    {
        if (!IsShowingStep || rectTransform.Parent?.Get<Canvas>() is not { } canvas)
            return;
        canvas.Enabled = Sole<DialogManager>.Find() is not { IsPlaying: true } && pausePanel?.IsLive != true;
        if (!canvas.Enabled)
            return;
        if (page?.ShopExit is not null && !ShopManager.IsOpen)
            LeftTheShop();
        else if (targetObject is { IsLive: true } lifted && !Pointer.IsTyping)
            PressCoveredKeys(lifted);
        // A drag still held when its step ends would, let go over the dimming, end the next step as well.
        if (IsShowingStep && page?.Used is { } used && used() && !Keyboard.IsHeld(Key.MouseLeft))
            OnTutorialCompleted();
    }

    /// <summary>
    /// Lets the keys that a lifted control shows work as a click on it would, also where the step has locked it and a
    /// click there lands on the dimming: a player at a keyboard tries the key on the control that the message is about.
    /// Keys of controls that take the pointer need nothing of this.
    /// </summary>
    private static void PressCoveredKeys(Node lifted)
    {
        foreach (var shortcut in lifted.GetAllInChildren<Shortcut>())
            if (Keyboard.WasPressed(shortcut.Key) && !Pointer.IsUncovered(shortcut.Node))
            {
                Pointer.TapOver(shortcut.Node);
                return;
            }
        foreach (var wheel in lifted.GetAllInChildren<WheelShortcut>())
            if (Mouse.Wheel * wheel.Direction > 0 && !Pointer.IsUncovered(wheel.Node))
            {
                Pointer.TapOver(wheel.Node);
                return;
            }
    }

    /// <summary>
    /// Runs when the player has left the shop in the middle of a step there, by its way out: the step is dropped, and
    /// the tutorial takes up again where an interrupted one does.
    /// </summary>
    protected virtual void LeftTheShop() => Abandon();

    /// <summary>Drops the step on show without finishing it: its clean-up runs and its controls go back.</summary>
    protected void Abandon()
    {
        if (page is { } left)
        {
            left.OnFinish?.Invoke();
            left.TapTarget?.Clicked.Remove(OnTutorialCompleted);
        }
        page = null;
        RemoveTutorial();
        IsShowingStep = false;
    }

    /// <summary>Lifts a control above the dimming, keeping where it is on the screen and whatever it was doing.</summary>
    public virtual void SetupTouch(Node target)
    {
        RemoveTutorial();
        targetObject = target;
        targetParentObject = target.Parent;
        targetSiblingIndex = target.SiblingIndex;
        target.SetParent(rectTransform);
        StandIns.GetValueOrDefault(target)?.Active = true;
    }

    /// <summary>Puts the lifted control back where it came from.</summary>
    public void RemoveTutorial()
    {
        PutBackWayOut();
        if (targetObject is not { IsDestroyed: false } target || targetParentObject is not { IsDestroyed: false } home)
        {
            targetObject = null;
            return;
        }
        StandIns.GetValueOrDefault(target)?.Active = false;
        target.SetParent(home);
        target.SiblingIndex = targetSiblingIndex;
        targetObject = null;
    }

    /// <summary>
    /// Keeps the shop's close button above the dimming too, so that its key and a click on it leave the shop whatever
    /// the step asks for.
    /// </summary>
    private void LiftWayOut(Node exit)
    {
        wayOut = (exit, exit.Parent!, exit.SiblingIndex);
        exit.SetParent(rectTransform);
    }

    private void PutBackWayOut()
    {
        if (wayOut is not { } lifted)
            return;
        var (exit, home, index) = lifted;
        wayOut = null;
        if (exit.IsDestroyed || home.IsDestroyed)
            return;
        exit.SetParent(home);
        exit.SiblingIndex = index;
    }

    /// <summary>
    /// Puts a hand over a control, drawn above everything else on the overlay, tapping. Its fingertip rests on the
    /// control where the hand hides none of the control's texts, its key among them.
    /// </summary>
    protected void PointAt(Node hand, Animator handAnimator, Node control)
    {
        hand.Active = true;
        var tip = HandTip(control);
        hand.LocalPosition = new(rectTransform.Widget.ToLocal(tip), hand.LocalPosition.Z);
        hand.SiblingIndex = rectTransform.Children.Count;
        handAnimator.Play(HandState);
    }

    /// <summary>
    /// The point of the control, in pixels, nearest to right of its middle at which the hand covers no text of it and
    /// stays on the screen; failing one, the point at which it covers the least.
    /// </summary>
    private Vector2 HandTip(Node control)
    {
        var rect = control.Widget.ScreenRect;
        var liked = rect.Center + new Vector2(rect.Width * HandShare, 0);
        var texts = TextsOn(control);
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        var best = liked;
        var (bestCover, bestDistance) = (float.MaxValue, float.MaxValue);
        for (var across = 0; across <= TapPoints; across++)
        for (var up = 0; up <= TapPoints; up++)
        {
            var tip = rect.Min + rect.Size * new Vector2(across, up) / TapPoints;
            var hand = HandAt(tip);
            var cover = hand.Sum(part => texts.Sum(text => Area(part.Intersection(text))));
            cover += hand.Sum(part => Area(part) - Area(part.Intersection(screen)));
            var distance = Vector2.Distance(tip, liked);
            if (cover < bestCover - 0.5f || (MathF.Abs(cover - bestCover) <= 0.5f && distance < bestDistance))
                (best, bestCover, bestDistance) = (tip, cover, distance);
        }
        return best;
    }

    /// <summary>The rectangles of pixels that the hand covers with its fingertip at a point.</summary>
    private IEnumerable<Rect> HandAt(Vector2 tip)
    {
        var overlay = rectTransform.Widget;
        var local = overlay.ToLocal(tip);
        return handReach.Select(part =>
            Rect.Between(overlay.ToScreen(local + part.Min), overlay.ToScreen(local + part.Max))
        );
    }

    /// <summary>
    /// Where each text shown on a control stands, in pixels: the words themselves, not the room for them, and the
    /// pictures of its keys.
    /// </summary>
    private static List<Rect> TextsOn(Node control) =>
        [
            .. control
                .GetAllInChildren<Label>()
                .Where(label => label.Words.Length > 0)
                .Select(label => label.WordsOnScreen.Grown(TextAir)),
            .. control
                .GetAllInChildren<Image>()
                .Where(image => image.Node.Name == KeyPicture)
                .Select(image => image.Widget.ScreenRect),
        ];

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>Whether a completion with no step on show is dropped whole, rather than only its clean-up.</summary>
    protected virtual bool IgnoresCompletionWhenIdle => false;

    protected abstract TutorialPage Page(int step);

    /// <summary>Runs before each step is shown.</summary>
    protected virtual void BeforeStep() { }

    /// <summary>Runs before the stored step rises.</summary>
    protected virtual void BeforeAdvance() { }

    /// <param name="justFinished">Whether its last step was shown in this run, rather than in an earlier one.</param>
    protected abstract void End(bool justFinished);

    /// <summary>Dims the screen and lets the dimming take the touches that miss the lifted control.</summary>
    protected void OverlayOn()
    {
        Overlay.Color = Color.Black.WithAlpha(DimAlpha);
        Overlay.CatchesPointer = true;
        textBox.Active = true;
    }

    /// <summary>Clears the screen again, as an overlay that is left on the scene must be.</summary>
    protected void OverlayOff()
    {
        Overlay.Color = Color.Black.WithAlpha(0);
        Overlay.CatchesPointer = false;
        textBox.Active = false;
    }

    /// <summary>
    /// Stops every picture, text and button under a group of controls from taking the pointer, or lets again those
    /// that did: an icon that never caught the pointer must not start to.
    /// </summary>
    protected void Lock(Node group, bool locked)
    {
        if (!locked)
        {
            if (lockedParts.Remove(group, out var parts))
                foreach (var part in parts)
                    SetTaking(part, true);
            return;
        }
        if (lockedParts.ContainsKey(group))
            return;
        var taking = group
            .GetAllInChildren<WidgetPart>(includeInactive: true)
            .Where(part => part is Image or Label or Button && IsTaking(part))
            .ToList();
        foreach (var part in taking)
            SetTaking(part, false);
        lockedParts[group] = taking;
    }

    /// <summary>Locks the button itself against a press while it is shown.</summary>
    protected static void LockButton(Button button, bool locked)
    {
        button.Interactable = !locked;
        if (button.Node.Get<Image>() is { } image)
            image.CatchesPointer = !locked;
    }

    private static bool IsTaking(WidgetPart part) =>
        part is Button button ? button.Interactable : ((Graphic)part).CatchesPointer;

    private static void SetTaking(WidgetPart part, bool taking)
    {
        if (part is Button button)
            button.Interactable = taking;
        else
            ((Graphic)part).CatchesPointer = taking;
    }
}

/// <summary>One step of a tutorial as it is shown.</summary>
/// <param name="Lifted">The control raised above the dimming.</param>
/// <param name="TapTarget">The button whose tap ends the step; without one, the overlay's own button does.</param>
/// <param name="Box">Where the message box goes; null leaves it.</param>
/// <param name="ShopExit">On a step in the shop: its close button, which stays above the dimming beside the lifted
/// control, so that the player can always leave.</param>
/// <param name="Used">Asked each frame: whether the player has just used the lifted control as the message says, with
/// its key, the mouse or a click on it. That ends the step as its tap does, once the control has done its own work.</param>
public sealed record TutorialPage(
    Node Lifted,
    string Message,
    Vector3? Box = null,
    Button? TapTarget = null,
    Action? OnShow = null,
    Action? OnFinish = null,
    Button? ShopExit = null,
    Func<bool>? Used = null
);
