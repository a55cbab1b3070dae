namespace Platform.Services;

/// <summary>
/// Plays a full-screen advertisement, during which the game is suspended. Its node is inactive between shows, and its
/// canvas must work while the game is suspended.
/// </summary>
public sealed class AdScreen : Component
{
    public const float SecondsToClose = 2;
    public const float SecondsToReward = 5;

    private Action<AdEvent>? report;
    private float startTime;
    private bool isCloseWanted;
    private bool hasJoinedFrame;

    public required AdCards Cards { get; init; }

    /// <summary>The button that holds the card.</summary>
    public required Button Card { get; init; }
    public required Button Close { get; init; }
    public required Label Format { get; init; }
    public required Label Countdown { get; init; }
    public required Image Progress { get; init; }

    public AdKind Showing { get; private set; }
    public bool IsUp => report is not null;

    /// <summary>Whether it has run its length, so that closing it forfeits nothing.</summary>
    public bool IsOver => SecondsLeft <= 0;

    private float Length => Showing == AdKind.Rewarded ? SecondsToReward : SecondsToClose;
    private float SecondsLeft => startTime + Length - Clock.RealTime;

    internal override void OnAdded()
    {
        Card.Clicked.Add(() => report?.Invoke(AdEvent.Clicked));
        Close.Clicked.Add(() => isCloseWanted = true);
    }

    internal void Play(AdKind kind, Action<AdEvent> listener)
    {
        JoinFrame();
        (Showing, report, startTime, isCloseWanted) = (kind, listener, Clock.RealTime, false);
        Cards.ShowNextIn(Card.Node);
        Format.Text = kind switch
        {
            AdKind.Rewarded => "REWARDED",
            AdKind.AppOpen => "APP OPEN",
            _ => "INTERSTITIAL",
        };
        Node.Active = true;
        World.Current.IsSuspended = true;
        Application.SetPaused(true);
        listener(AdEvent.Displayed);
        listener(AdEvent.Paid);
    }

    private void JoinFrame()
    {
        if (hasJoinedFrame)
            return;
        hasJoinedFrame = true;
        // Late in the frame, so that the game wakes to a whole frame with a time step of its own.
        World.At(Stage.Layout, Advance);
    }

    private void Advance()
    {
        if (report is not { } listener)
            return;
        if (isCloseWanted || (IsOver && StandInScript.Current.IsUnattended))
            Finish(listener);
        else
            ShowTime();
    }

    private void ShowTime()
    {
        var isRewarded = Showing == AdKind.Rewarded;
        Progress.Fill = Scalar.Clamp01(1 - SecondsLeft / Length);
        Close.Node.Active = isRewarded || IsOver;
        if (IsOver)
            Countdown.Text = isRewarded ? "Reward earned!" : "You can close this now";
        else
            Countdown.Write($"{(isRewarded ? "Reward" : "Close")} in {MathF.Ceiling(SecondsLeft)}");
    }

    private void Finish(Action<AdEvent> listener)
    {
        if (Showing == AdKind.Rewarded && IsOver)
            listener(AdEvent.RewardEarned);
        report = null;
        Node.Active = false;
        World.Current.IsSuspended = false;
        listener(AdEvent.Hidden);
        Application.SetPaused(false);
    }
}
