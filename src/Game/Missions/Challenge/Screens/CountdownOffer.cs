namespace Game.Missions;

/// <summary>A popup that offers something for an advertisement, and takes silence for a no after ten real seconds.</summary>
public sealed class CountdownOffer : Component
{
    private const float Seconds = 10;

    /// <summary>Seconds left at which the player may first say no.</summary>
    private const float SkipFrom = 7;

    public required Label txtTitle;
    public required Label txtCounter;
    public required Image dial;
    public required Button btnAccept;
    public required Button btnSkipCountdown;

    /// <summary>What the advertisement is requested as.</summary>
    public required string placement;

    private float counter;
    private bool isAdShowing;
    private Action? onCountDownEnd;
    private Action? onEarned;

    public void Begin(Action earned, Action declined)
    {
        (onEarned, onCountDownEnd, counter) = (earned, declined, Seconds);
        ShowCounter();
    }

    protected override void OnCreate()
    {
        btnAccept.Clicked.Add(Accept);
        btnSkipCountdown.Clicked.Add(() => Answer(onCountDownEnd));
    }

    protected override void OnFrame()
    {
        if (isAdShowing)
            return;
        counter = MathF.Max(0, counter - Clock.UnscaledDelta);
        ShowCounter();
        if (counter == 0)
            Answer(onCountDownEnd);
    }

    private void ShowCounter()
    {
        txtCounter.Write($"{(int)counter}");
        dial.Fill = counter / Seconds;
        btnSkipCountdown.Node.Active = counter <= SkipFrom;
    }

    private void Accept()
    {
        isAdShowing = true;
        RewardedOffer.Watch(placement, btnAccept, () => Answer(onEarned), afterNotice: () => isAdShowing = false);
    }

    /// <summary>Only the first answer counts.</summary>
    private void Answer(Action? answer)
    {
        (onEarned, onCountDownEnd, isAdShowing) = (null, null, false);
        answer?.Invoke();
    }
}
