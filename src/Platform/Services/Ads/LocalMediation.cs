/*
 * Answers loads after a short delay, with an outcome taken from StandInScript for each kind.
 * Full-screen units are only remembered as filled until Show hands them to the AdScreen, while
 * banners and rectangles live as views keyed by unit id. Whatever happens to either sort comes
 * back through Report, which raises Reported.
 */
namespace Platform.Services;

/// <summary>Fills every unit with placeholder cards, shown by the <see cref="AdScreen"/> and on the <see cref="AdBoard"/>.</summary>
internal sealed class LocalMediation : IAdMediation
{
    private const string Network = "Placeholder";
    private const int LatencyMilliseconds = 300;
    private const double RevenuePerImpression = 0.01;
    private const float DpiOfOnePixelPerDp = 160;

    private readonly HashSet<string> filled = [];
    private readonly Dictionary<string, AdView> views = [];

    public Signal<AdReport> Reported { get; } = new();
    public string CountryCode => "US";
    /// <summary>
    /// A screen of 320 dpi gives 2 pixels per dp.
    /// </summary>
    public float ScreenDensity => Screen.Dpi / DpiOfOnePixelPerDp;

    public void Initialize(Action onInitialized) => Courier.After(Courier.ShortDelay, onInitialized);

    public void OpenDebugger() => Log.Info($"Mediation: {filled.Count} advertisements ready, {views.Count} views.");

    public void Load(AdKind kind, string unitId) => Fill(kind, unitId, () => filled.Add(unitId));

    public bool IsReady(string unitId) => filled.Contains(unitId);

    public void Show(AdKind kind, string unitId)
    {
        // Showing uses up the fill even if the display then fails, so the unit must be loaded
        // again before another try.
        var wasReady = filled.Remove(unitId);
        var screen = World.Find<AdScreen>(includeInactive: true);
        if (!wasReady)
            Report(kind, unitId, AdEvent.DisplayFailed, "The advertisement is not ready");
        else if (screen is not { IsUp: false } || OutcomeOf(kind) == AdOutcome.DisplayFails)
            Report(kind, unitId, AdEvent.DisplayFailed, "Display failed");
        else
            screen.Play(kind, happened => Report(kind, unitId, happened));
    }

    public float AdaptiveBannerHeight(int width) => AdBoard.BannerSize.Y;

    public void CreateView(AdKind kind, string unitId, Vector2 anchor, Vector2 offset = default)
    {
        // A unit id has at most one view; creating it again destroys the earlier one first.
        DestroyView(unitId);
        var view = Sole<AdBoard>.Require().Pin(kind, anchor, offset, happened => Report(kind, unitId, happened));
        views[unitId] = view;
        Fill(kind, unitId, view.Fill);
    }

    public void SetViewOption(string unitId, string name, string value)
    {
        // The match is exact and case-sensitive: "true" or any other option is ignored.
        if ((name, value) is ("adaptive_banner", "True"))
            views.GetValueOrDefault(unitId)?.StretchAcross();
    }

    public void SetViewRefresh(string unitId, bool refreshes) => views.GetValueOrDefault(unitId)?.Refreshes = refreshes;

    public void SetViewVisible(string unitId, bool isVisible) => views.GetValueOrDefault(unitId)?.SetVisible(isVisible);

    public void DestroyView(string unitId)
    {
        if (views.Remove(unitId, out var view))
            view.Node.DestroyNow();
    }

    private static AdOutcome OutcomeOf(AdKind kind) => StandInScript.Current.Ads.GetValueOrDefault(kind);

    private void Fill(AdKind kind, string unitId, Action onFilled)
    {
        // The outcome is fixed when the load is requested, not when it is answered. NeverAnswers
        // returns before anything is scheduled, so the caller gets no report at all.
        var outcome = OutcomeOf(kind);
        if (outcome == AdOutcome.NeverAnswers)
            return;
        Courier.After(
            LatencyMilliseconds / 1000f,
            () =>
            {
                if (outcome == AdOutcome.NoFill)
                {
                    Report(kind, unitId, AdEvent.LoadFailed, "No fill");
                    return;
                }
                // Runs before the report, so that a listener that reacts to Loaded by calling Show
                // at once finds the unit ready.
                onFilled();
                Report(kind, unitId, AdEvent.Loaded);
            }
        );
    }

    /// <summary>
    /// Every report carries the same network, latency and revenue, failures included; only the
    /// kind, unit, event and error text vary.
    /// </summary>
    private void Report(AdKind kind, string unitId, AdEvent happened, string error = "") =>
        Reported.Raise(
            new(kind, unitId, happened)
            {
                NetworkName = Network,
                LatencyMilliseconds = LatencyMilliseconds,
                Error = error,
                Revenue = RevenuePerImpression,
                RevenuePrecision = "estimated",
            }
        );
}
