using static Game.Sdk.Keys.Event;

namespace Game.Sdk;

/// <summary>Finds out whether advertisements may be requested, asking the player if need be.</summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed class ConsentManager : MonoSingleton<ConsentManager>
{
    private static readonly RunLocal<bool> CachedCanRequestAds = new();

    /// <summary>Once true, it stays true for the run.</summary>
    public static bool CanRequestAds
    {
        get => CachedCanRequestAds.Value |= Providers.Consent.CanRequestAds;
        set => CachedCanRequestAds.Value = value;
    }

    /// <summary>The start-up goes on behind the form; what it would show the player waits until this is false.</summary>
    public static bool IsFormShowing => Providers.Consent.IsFormShowing;

    public void UpdateConsentStatus(Action? onUpdateCompleted = null)
    {
        AnalyticsManager.LogServiceEvent(ConsentUpdate);
        var isDebug = DataSdkManager.ConsentSettings.IsEnableDebugGeo;
        Providers.Consent.Update(
            new(IsUnderAge: false, isDebug, isDebug ? DataSdkManager.ConsentSettings.TestDevices : []),
            error =>
            {
                onUpdateCompleted?.Invoke();
                LogOutcome(error, ConsentUpdateSuccess, ConsentUpdateFailed);
            }
        );
    }

    /// <summary>Shows the form if one is required. A form that fails to show allows advertisements as well.</summary>
    public void LoadShowConsent()
    {
        AnalyticsManager.LogServiceEvent(ConsentLoadShow);
        Providers.Consent.ShowFormIfRequired(error =>
        {
            CanRequestAds = true;
            LogOutcome(error, ConsentLoadShowSuccess, ConsentLoadShowFailed);
        });
    }

    /// <param name="onComplete">Receives the error, or null.</param>
    [Kept(Because.ServiceContract)]
    public void ShowPrivacyOptionsForm(Action<string?>? onComplete = null) =>
        Providers.Consent.ShowPrivacyOptions(error => onComplete?.Invoke(error));

    [Kept(Because.ServiceContract)]
    public bool IsNeedEnablePrivacyButton() => Providers.Consent.PrivacyOptions == PrivacyOptions.Required;

    private static void LogOutcome(string? error, string success, string failure) =>
        AnalyticsManager.LogServiceEvent(
            error is null ? success : failure,
            new EventParams { [ParamStatus] = Providers.Consent.Status, [ParamMessage] = error }
        );
}
