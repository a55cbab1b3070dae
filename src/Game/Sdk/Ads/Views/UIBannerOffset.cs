namespace Game.Sdk;

/// <summary>Lifts a panel's lower edge above a banner that runs across the screen.</summary>
[Kept(Because.Offered, "For a screen that shows a full-width banner, which none does")]
public sealed class UIBannerOffset : Component
{
    public required Widget panel;

    public void SetupBanner()
    {
        var pixels = ABTestConfigure.IsEnableShowBannerFullWidth
            ? Screen.Dpi / ScreenUtils.DpiOfOnePixelPerDp * AdSizeConst.Banner.Y
            : 0;
        var place = panel.Place;
        var change = new Vector2(0, pixels / panel.Node.Scale.Y) - (place.Position - place.Pivot * place.Size);
        panel.Place = place.Inset(new(change.X, 0, 0, change.Y));
    }
}
