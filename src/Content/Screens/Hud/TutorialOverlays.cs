namespace Content.Screens;

/// <summary>
/// The overlays of the three tutorials, on a canvas of their own between the HUD and its popups, so that a popup that
/// comes during the first tutorial, which does not stop play, is still on top. All start clear and let touches through:
/// where no tutorial runs, nothing clears them.
/// </summary>
public static class TutorialOverlays
{
    /// <summary>Over the first step's message, clear of the hand below it, while the stick lies dimmed.</summary>
    public const string KeysComeNext = "Walking with W A S D comes next: look around, or press Enter";

    /// <summary>Over the second tutorial's message, step by step, while play waits for it.</summary>
    public static readonly IReadOnlyList<string> WhilePlayWaits =
    [
        $"Play waits here. Move the mouse to look around, or press {KeyTable.Confirm}",
        $"Play waits here. Walk with {KeyTable.Forward} {KeyTable.Left} {KeyTable.Backward} {KeyTable.Right}, or press {KeyTable.Confirm}",
        $"Play waits here. Aim with the mouse and click to fire, or press {KeyTable.Confirm}",
        $"Play waits here. Press {KeyTable.Confirm}; later {KeyTable.Shop} opens the shop",
        $"Play waits here. Press {KeyTable.Confirm}; later {KeyTable.Weapons} changes weapon",
        $"Play waits here. Press {KeyTable.Confirm}; later {string.Join(" ", KeyTable.Boosters)} use the boosters",
        $"Press {KeyTable.Confirm} to take the gifts and play on",
    ];

    /// <summary>What the hand's picture covers around its fingertip: the finger and palm, and the thumb.</summary>
    public static readonly IReadOnlyList<Rect> HandReach = [new(-5, -50, 32, 50), new(-17, -40, 13, 15)];

    private static readonly AnimationMachine HandMotions = AnimationMachine.Of(
        new Clip(HudTutorial.LookAroundState, 1.6f) { Loops = true }.Move(
            "Icon",
            Ease.InOut,
            (0, new(-90, 0, 0)),
            (0.5f, new(90, 0, 0)),
            (1, new(-90, 0, 0))
        ),
        new Clip(TutorialGuide.HandState, 0.8f) { Loops = true }.Scale(
            "Icon",
            Ease.InOut,
            (0, 1),
            (0.5f, 0.82f),
            (1, 1)
        )
    );

    public static Node AddCanvas(Scene scene) =>
        scene.Add("Tutorials").Add(new Canvas { SortOrder = CanvasOrder.Tutorial }).Node;

    /// <summary>A clear sheet over the whole screen, with its message box and a pointing hand.</summary>
    /// <param name="boxLift">
    /// How far above the usual place the message box starts. A tutorial whose look step raises it less than the first
    /// one's starts it higher by the difference, so that it never covers the hand that sweeps the middle of the screen.
    /// </param>
    public static Overlay Add(Node canvas, string name, float boxLift = 0)
    {
        var sheet = canvas.Area(name).Add(new Image { Color = Color.Black.WithAlpha(0), CatchesPointer = false });
        var box = sheet.Node.Panel("TextBox", Dock.Center(0, -120 + boxLift, 560, 84), Plates.Card);
        var message = box.Paragraph("", Dock.Fill(new(18, 12, 18, 12)), Anchor.Center, Fonts.Strong);
        box.Active = false;
        var hand = sheet.Node.Area("Hand", Dock.Center(0, 0, 80, 80));
        // The node stands at the fingertip, which is at (26, 7) of the picture's 64.
        hand.Icon(Icons.Hand, Dock.Center(6, -25, 64, 64));
        hand.Active = false;
        return new(
            sheet,
            box,
            message,
            hand,
            hand.Add(new Animator { Machine = HandMotions, UsesUnscaledTime = true })
        );
    }

    public sealed record Overlay(Image Sheet, Node TextBox, Label Message, Node Hand, Animator HandAnimator)
    {
        /// <summary>
        /// The overlay's own button, which ends a step that no control of its own ends, and the message box's key for
        /// it. A step that only its lifted control ends shows the mouse button on the box instead.
        /// </summary>
        public void AddButton(HudTutorial tutorial)
        {
            tutorial.btn = Sheet.Node.Add(new Button { ShowsState = false, Sound = Buttons.PressSound });
            tutorial.btn.Clicked.Add(tutorial.OnTutorialCompleted);
            var next = TextBox.Area("Next", Dock.Fill()).Add(new Image { Color = Color.Black.WithAlpha(0) }).Node;
            next.Add(new Button { ShowsState = false, Sound = Buttons.PressSound })
                .WithKey(KeyTable.Confirm)
                .Clicked.Add(tutorial.OnTutorialCompleted);
            tutorial.nextKey = next;
            tutorial.boxDrag = TextBox.Add(new DragToPad());
            tutorial.clickHint = TextBox.KeyCap(KeyTable.Fire);
            var hint = TextBox.Ornament(Plates.Card, Dock.Top(0, -46, 540, 36)).Named("KeysHint").Node;
            tutorial.keysHintText = hint.Text(KeysComeNext, Fonts.Small);
            hint.Active = false;
            tutorial.keysHint = hint;
        }

        /// <summary>A line over the message box for what a step gives, hidden until a step fills it in.</summary>
        public Label AddGiftLine()
        {
            var line = TextBox.Ornament(Plates.Card, Dock.Top(0, -46, 540, 36)).Named("GiftLine").Node;
            line.Active = false;
            return line.Text("", Fonts.Small);
        }
    }
}
