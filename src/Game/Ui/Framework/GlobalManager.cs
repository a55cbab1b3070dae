namespace Game.Ui;

/// <summary>Puts short messages in front of the player, in the menus and in play.</summary>
public sealed class GlobalManager : MonoSingleton<GlobalManager>
{
    public const string AdMrecLeftName = "mrec_left";
    public const string AdMrecRightName = "mrec_right";

    /// <summary>How long the notice of a failed advertisement stays.</summary>
    public const float NoticeSeconds = 2.5f;

    /// <param name="onHide">Runs when the notice closes, or at once if there is nothing to show it on.</param>
    public static void ShowNotication(string message, float timeHide, Action? onHide = null)
    {
        if (Sole<UIManager>.Registered is { } root && root.GetPopup<NotificationPopup>() is not null)
            root.ShowPopup<NotificationPopup>()!.SetData(message, "Notification", "Close", timeHide, onHide);
        else
            onHide?.Invoke();
    }

    public static void ShowNotiRewardAdFailed(
        AdShowStatus status,
        float timeHide = NoticeSeconds,
        Action? onHide = null
    ) =>
        ShowNotication(
            status switch
            {
                AdShowStatus.ShowOk => "Watch the full video to unlock your reward.",
                AdShowStatus.NoInternet => "No internet connection. Please reconnect to claim your reward.",
                _ => "No ads available right now. Please try again in a moment.",
            },
            timeHide,
            onHide
        );
}
