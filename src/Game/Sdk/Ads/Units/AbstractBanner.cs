namespace Game.Sdk;

/// <summary>A banner or a medium rectangle: a view that is shown and hidden many times over one load.</summary>
public abstract class AbstractBanner(AdUnitConfig config) : AdUnit(config)
{
    /// <summary>The game wants it on the screen.</summary>
    public bool IsShowing { get; set; }

    /// <summary>The network has been told to show it.</summary>
    public bool IsBannerViewShowed { get; set; } = true;

    public AdViewOptions CurrentAdViewOptions { get; private set; } = DefaultsOf(config);

    /// <summary>The view must be made again, by a load, before it can be shown.</summary>
    public bool IsNewAdViewRequired { get; set; } = true;

    public AdViewOptions AdViewOptionsDefault => DefaultsOf(Config);
    public bool IsMRec => Config.Size == AdUnitSize.MREC;
    public override float TimeOutLoadSec => 60;

    [Kept(Because.ServiceContract)]
    public abstract void SetAutoRefresh(bool refreshes);

    /// <summary>Asking again for the same options leaves a move that is still pending in place.</summary>
    public void UpdateAdView(AdViewOptions options)
    {
        IsNewAdViewRequired |= options != CurrentAdViewOptions;
        CurrentAdViewOptions = options;
    }

    public void ResetAdView() => UpdateAdView(AdViewOptionsDefault);

    /// <summary>A rectangle's top left corner, in pixels from the top left of the screen.</summary>
    public Vector2 GetMRecCustomPosition()
    {
        var options = CurrentAdViewOptions;
        var size = ToPixels(AdSizeConst.MediumRectangle);
        var anchor = options.Position.Anchor ?? Anchor.TopLeft;
        var corner = (Screen.Size - size) * new Vector2(anchor.X, 1 - anchor.Y) + ToPixels(new(options.X, options.Y));
        if (!Config.IsSupportNotch)
            return corner;
        var safe = HostDevice.SafeArea;
        var topLeft = new Vector2(safe.X, Screen.Height - safe.Max.Y);
        return Vector2.Min(Vector2.Max(corner, topLeft), topLeft + safe.Size - size);
    }

    private static AdViewOptions DefaultsOf(AdUnitConfig config) =>
        new(config.Position, config.X, config.Y, config.IsCollapsible);

    private static Vector2 ToPixels(Vector2 dp) =>
        new(ScreenUtils.ConvertDpToPixel(dp.X), ScreenUtils.ConvertDpToPixel(dp.Y));
}
