/*
 * Runs a small form on which the player steps an age up or down while a countdown threatens to
 * dismiss it. Show resets the form and, a second later, lets OnFrame run the countdown, which each
 * step restarts through SetAge. The submit button and an expired countdown both end in Submit,
 * which calls the callback given to Show, but only the button stores the consent flag and logs the
 * age. Submit leaves the node on screen; taking it away is the job of Hide, and only when
 * _isAutoHideAndDestroy is set.
 */
namespace Game.Sdk;

/// <summary>Asks the player's age at every start until it has been given once. Left alone, it gives up by itself.</summary>
public sealed class PopupAgeConsent : Component
{
    private const float TimeAutoClose = 5;
    private const float TimeInterval = 0.5f;
    private const float CountDownDelaySeconds = 1;
    private const float SubmitDelaySeconds = 2;
    private const int StartAge = 20;
    private const int MinAge = 12;
    private const int MaxAge = 35;

    public Canvas? _canvasScaler;
    public required Button _buttonSubmit;
    public required Label _textCountDown;
    public required Button _buttonNext;
    public required Button _buttonPrev;
    public required Label _textAge;
    public bool _isAutoHideAndDestroy;

    private Action? _onDismissed;
    private float _timeCountDown;
    private float _timeNextUpdate;
    private int _ageUser;
    private bool _isStartCount;
    private bool _isCoShowSubmitButtonStarted;

    public void Show(Action? onDismissed)
    {
        LogCount(Keys.Event.AgePopupShow, DataSdkManager.UserData.SessionCount);
        _onDismissed = onDismissed;
        _isStartCount = false;
        _buttonSubmit.Node.Active = false;
        SetAge(StartAge);
        Node.Active = true;
        CallAfter(CountDownDelaySeconds, () => _isStartCount = true);
    }

    public void Hide()
    {
        LogCount(Keys.Event.AgePopupHide, DataSdkManager.UserData.SessionCount);
        if (!_isAutoHideAndDestroy)
            return;
        Node.Active = false;
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        ScreenUtils.MatchDevice(_canvasScaler);
        _buttonSubmit.Clicked.Add(() => Submit(hasAge: true));
        _buttonNext.Clicked.Add(() => StepAge(1));
        _buttonPrev.Clicked.Add(() => StepAge(-1));
    }

    protected override void OnFrame()
    {
        if (!_isStartCount)
            return;
        _timeCountDown -= Clock.Delta;
        _timeNextUpdate -= Clock.Delta;
        // The text and the expiry test run about every half second rather than every frame, so the
        // popup gives up at the first refresh at which the time has run out.
        if (_timeNextUpdate > 0)
            return;
        ShowCountDown();
        if (_timeCountDown <= 0)
            Submit(hasAge: false);
    }

    private static void LogCount(string eventName, int count) =>
        AnalyticsManager.LogEvent(eventName, Keys.Event.ParamCount, count);

    private void StepAge(int years)
    {
        // Only the first step schedules the submit button. An untouched popup therefore cannot be
        // confirmed, and further steps do not put the button off.
        if (!_isCoShowSubmitButtonStarted)
            CallAfter(SubmitDelaySeconds, () => _buttonSubmit.Node.Active = true);
        _isCoShowSubmitButtonStarted = true;
        // One step past either end is allowed and stands for an open range: 36 reads ">35" and 11
        // reads "<12". Submit logs those same numbers, 36 and 11.
        SetAge(Math.Clamp(_ageUser + years, MinAge - 1, MaxAge + 1));
    }

    /// <summary>Every change gives the player the whole countdown again.</summary>
    private void SetAge(int age)
    {
        _ageUser = age;
        _textAge.Text = age switch
        {
            > MaxAge => $">{MaxAge}",
            < MinAge => $"<{MinAge}",
            _ => $"{age}",
        };
        _timeCountDown = TimeAutoClose;
        ShowCountDown();
    }

    private void ShowCountDown()
    {
        _timeCountDown = MathF.Max(0, _timeCountDown);
        _timeNextUpdate = TimeInterval;
        _textCountDown.Write($"Auto close and show later in {MathF.Ceiling(_timeCountDown)}s");
    }

    private void Submit(bool hasAge)
    {
        _isStartCount = false;
        _buttonSubmit.Interactable = false;
        if (hasAge)
        {
            DataSdkManager.UserData.IsAgeConsentSubmited.Value = true;
            LogCount(Keys.Event.AgePopupSubmit, _ageUser);
        }
        _onDismissed?.Invoke();
    }
}
