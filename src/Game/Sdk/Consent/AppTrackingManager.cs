namespace Game.Sdk;

/// <summary>The system's permission to track. A desktop has none to ask for, so it counts as given.</summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed class AppTrackingManager : MonoSingleton<AppTrackingManager>
{
    public static bool IsRequestAuthorized => true;
    public static bool IsAttAccepted => true;

    public void RequestAuthorization() { }
}
