namespace Content.Screens;

/// <summary>The sort orders of the game's canvases, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Tutorial = 10;
    public const int Popups = 20;

    /// <summary>The yes/no question, which any panel or popup may ask.</summary>
    public const int Question = 25;

    /// <summary>Black screens and the quality switch's waiting page.</summary>
    public const int Curtain = 30;

    /// <summary>The menus, which outlast their scene and also bring the notices during play.</summary>
    public const int FrontEnd = 40;
    public const int Rating = 45;
    public const int Splash = 50;
    public const int AgeGate = 60;

    // The outside services lie over the whole game, and over the banner's cover at 499.
    public const int LoadingOverlay = 500;
    public const int AdViews = 510;
    public const int FullScreenAd = 520;
    public const int ConsentForm = 530;
}
