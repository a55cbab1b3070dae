namespace Platform.Services;

/// <summary>Finds and shows advertisements. Units are named by their ids; sizes and places are in dp.</summary>
public interface IAdMediation
{
    /// <summary>Everything that happens to any unit. It may be raised outside the game's frame.</summary>
    Signal<AdReport> Reported { get; }

    string CountryCode { get; }

    /// <summary>Pixels per dp.</summary>
    float ScreenDensity { get; }

    void Initialize(Action onInitialized);

    void OpenDebugger();

    void Load(AdKind kind, string unitId);

    /// <summary>True from the fill until the call that shows it.</summary>
    bool IsReady(string unitId);

    /// <summary>Ends in exactly one of <see cref="AdEvent.Hidden"/> and <see cref="AdEvent.DisplayFailed"/>.</summary>
    void Show(AdKind kind, string unitId);

    /// <param name="width">-1 for the whole screen.</param>
    float AdaptiveBannerHeight(int width);

    /// <summary>Makes a hidden banner or rectangle and loads it. The other view calls ignore a missing view.</summary>
    /// <param name="anchor">One of the nine <see cref="Anchor"/>s.</param>
    /// <param name="offset">From there, to the right and down.</param>
    void CreateView(AdKind kind, string unitId, Vector2 anchor, Vector2 offset = default);

    void SetViewOption(string unitId, string name, string value);

    void SetViewRefresh(string unitId, bool refreshes);

    void SetViewVisible(string unitId, bool isVisible);

    void DestroyView(string unitId);
}
