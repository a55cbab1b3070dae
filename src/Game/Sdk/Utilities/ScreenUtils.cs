namespace Game.Sdk;

/// <summary>The screen's shape, and sizes in density-independent pixels (dp).</summary>
public static class ScreenUtils
{
    internal const float DpiOfOnePixelPerDp = 160;

    public static bool IsTablet() => SdkUtil.isiPad();

    [Kept(Because.Offered)]
    public static bool IsLandscape() => Screen.Width > Screen.Height;

    [Kept(Because.Offered)]
    public static bool IsPortrait() => Screen.Width < Screen.Height;

    /// <summary>Corrects the figures of a screen that does not know its density, or gives it as a factor.</summary>
    public static float ScreenDpi() =>
        Screen.Dpi switch
        {
            <= 0 => 264,
            <= 1 and var factor => factor * 1.5f,
            var dpi => dpi,
        };

    public static int ConvertDpToPixel(float size) => (int)MathF.Round(ScreenDpi() * size / DpiOfOnePixelPerDp);

    public static int ConvertPixelToDp(float size) => (int)MathF.Round(size * DpiOfOnePixelPerDp / ScreenDpi());

    /// <summary>Scales a canvas by the height on a tablet, and otherwise by the width.</summary>
    internal static void MatchDevice(Canvas? canvas) => canvas?.Match = IsTablet() ? 1 : 0;
}
