using static Game.Sdk.DataSdkManager;

namespace Game.Sdk;

/// <summary>The solid strip behind a banner. It changes in the next frame, in the order it was asked to.</summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed class BannerBackground : Component
{
    public required Canvas _canvasUI;
    public required Image _bannerBackground;

    private AdUnitSize _curAdBannerSize = AdUnitSize.None;
    private AdUnitPosition _curAdPosition = AdUnitPosition.Bottom;

    /// <summary>Counts a change that is still on its way as made.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Shows it as it was last laid out.</summary>
    public void Show() => SetShowing(IaaSettings.IsBannerCoverEnable && !IsRemoveBanner);

    public void Show(AdUnitSize size, AdUnitPosition position)
    {
        MainThreadExecutor.Execute(() => LayOut(size, position));
        Show();
    }

    public void Hide() => SetShowing(false);

    protected override void OnCreate()
    {
        _canvasUI.SortOrder = IaaSettings.BannerCoverCanvasOrder;
        _bannerBackground.Color = IaaSettings.BannerCoverColor;
        Node.Active = false;
    }

    private void SetShowing(bool isShowing)
    {
        IsShowing = isShowing;
        MainThreadExecutor.Execute(() => Node.Active = isShowing);
    }

    private void LayOut(AdUnitSize size, AdUnitPosition position)
    {
        if ((size, position) == (_curAdBannerSize, _curAdPosition))
            return;
        (_curAdBannerSize, _curAdPosition) = (size, position);
        var height = AdsManager.GetBannerHeightInPx(size, position) / _canvasUI.PixelsPerUnit;
        var corner = position.IsAtTop ? Anchor.TopLeft : Anchor.BottomLeft;
        _bannerBackground.Node.Widget.Place = new(corner, corner with { X = 1 }, corner, default, new(0, height));
    }
}
