namespace Game.Missions;

/// <summary>The countdown of the timed quest, which fails when it runs out.</summary>
public sealed class QwestTimerManager : Component
{
    private const int SecondsInMinute = 60;

    /// <summary>With less than so many seconds left, more are offered: this share of the quest's limit.</summary>
    private const float HelpSeconds = 5;
    private const float HelpShare = 0.25f;

    public required Label TimerText;

    /// <summary>What is shown while it counts: the text and its plate.</summary>
    public required Node TimerPanel;

    private float maxTimerValue;
    private int? displayedSeconds;
    private Action<bool>? onHelpAnswered;

    public static QwestTimerManager Instance =>
        Sole<QwestTimerManager>.Registered ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    /// <summary>The seconds that are left.</summary>
    public float currentTimerValue { get; private set; }

    /// <summary>The quest that it is counting for, if any.</summary>
    public Qwest? currentQwest { get; private set; }

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        (currentTimerValue, maxTimerValue, currentQwest) = (timerValue, timerValue, qwest);
        RefreshText();
        TimerPanel.Active = true;
    }

    public void EndCountdown()
    {
        (currentTimerValue, currentQwest, displayedSeconds) = (0, null, null);
        TimerText.Text = "";
        TimerPanel.Active = false;
    }

    public void AddAdditionalTime(float value) => currentTimerValue += value;

    /// <param name="procent">A share of the quest's own limit, from 0 to 1.</param>
    public void AddAdditionalTimeOfProcentMaxTime(float procent) => GrantTime(maxTimerValue * procent);

    /// <summary>Adds time, and tells the player so.</summary>
    public void GrantTime(float seconds)
    {
        AddAdditionalTime(seconds);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.AddQuestTime, $"{(int)seconds}");
    }

    public void QwestCanceled(Qwest qwest)
    {
        if (qwest == currentQwest)
            EndCountdown();
    }

    protected override void OnCreate() => Sole<QwestTimerManager>.Registered = this;

    protected override void OnPhysicsStep()
    {
        if (currentQwest is null)
            return;
        if (currentTimerValue <= 0)
        {
            GameEventManager.Instance.QwestFailed(currentQwest);
            EndCountdown();
            return;
        }
        currentTimerValue -= Clock.Step;
        if (currentTimerValue < HelpSeconds)
            Sole<HelpfullAdsManager>.Registered?.OfferAssistance(
                HelpfullAdsType.Time,
                onHelpAnswered ??= OnHelpAnswered
            );
        RefreshText();
    }

    private void OnHelpAnswered(bool isGiven)
    {
        if (isGiven && currentQwest is not null)
            AddAdditionalTimeOfProcentMaxTime(HelpShare);
    }

    private void RefreshText()
    {
        var seconds = Math.Max(0, (int)currentTimerValue);
        if (seconds == displayedSeconds)
            return;
        displayedSeconds = seconds;
        TimerText.Write($"{seconds / SecondsInMinute:00}:{seconds % SecondsInMinute:00}");
    }
}
