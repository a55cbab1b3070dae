namespace Game.Sdk;

/// <summary>A loading overlay that stops play while it is up. It does not know what it is waiting for.</summary>
public sealed class SplashLoadingLite : Component
{
    private const int MaxDots = 3;
    private const float StepSeconds = 0.033f;
    private const float SecondsPerDot = 0.2f;

    public Canvas? _canvasScaler;
    public Image? _progressBar;
    public Label? _txtLoading;
    public Label? _txtPercent;

    private float? _curTimeScale;

    public void Show(float maxLoadTime)
    {
        StopRoutines();
        _curTimeScale ??= Clock.Scale;
        Clock.Scale = 0;
        Node.Active = true;
        UpdateLoadingText(0);
        UpdateProgress(0);
        Run(Fill(maxLoadTime));
    }

    public void Hide()
    {
        UpdateProgress(1);
        // Whatever had paused play may have ended under the overlay, and nothing would lift its pause a second time.
        if (_curTimeScale is { } scale && Clock.Scale == 0)
            Clock.Scale = scale;
        _curTimeScale = null;
        Node.Active = false;
    }

    /// <param name="percent">A fraction from 0 to 1.</param>
    public void UpdateProgress(float percent)
    {
        _progressBar?.Fill = percent;
        _txtPercent?.Write($"{(int)(percent * 100)}%");
    }

    public void UpdateLoadingText(int dots) => _txtLoading?.Text = new('.', dots);

    protected override void OnCreate()
    {
        ScreenUtils.MatchDevice(_canvasScaler);
        Node.Active = false;
    }

    private IEnumerable<Wait> Fill(float maxLoadTime)
    {
        var (dots, dotTime) = (0, 0f);
        for (var elapsed = 0f; elapsed < maxLoadTime; elapsed += StepSeconds)
        {
            UpdateProgress(elapsed / maxLoadTime);
            if (elapsed - dotTime > SecondsPerDot)
            {
                (dots, dotTime) = ((dots + 1) % (MaxDots + 1), elapsed);
                UpdateLoadingText(dots);
            }
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
