namespace Game.Sdk;

/// <summary>The standard sizes, in dp.</summary>
public static class AdSizeConst
{
    /// <summary>No banner takes more of the screen's height than this.</summary>
    public const float LargestBannerShare = 0.15f;

    public static readonly Vector2 Banner = AdBoard.BannerSize;
    public static readonly Vector2 MediumRectangle = AdBoard.RectangleSize;
    public static readonly Vector2 IABBanner = new(468, 60);
    public static readonly Vector2 Leaderboard = new(728, 90);
}
