namespace Game.Sdk;

/// <summary>This build has no social network, and says so at once.</summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed class SocialSdkManager : MonoSingleton<SocialSdkManager>
{
    public bool? IsInitialized { get; private set; }
    public Signal OnInitialized { get; } = new();

    public void Initialize(Action? onInitialized = null)
    {
        OnInitialized.AddIfGiven(onInitialized);
        IsInitialized = false;
        OnInitialized.RaiseAndClear();
    }

    /// <summary>There is no social network to hear from.</summary>
    [Kept(Because.ServiceContract)]
    public void InitializedCallback() { }

    /// <summary>There is no advertising identifier to share.</summary>
    [Kept(Because.ServiceContract)]
    public void SetIDFA(bool isEnable) { }
}
