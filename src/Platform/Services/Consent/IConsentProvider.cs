namespace Platform.Services;

/// <summary>Knows what the player has agreed to, and asks. Each completion receives an error text, or null.</summary>
public interface IConsentProvider
{
    ConsentStatus Status { get; }
    PrivacyOptions PrivacyOptions { get; }
    bool CanRequestAds { get; }

    /// <summary>Whether the form is on the screen, waiting for an answer.</summary>
    bool IsFormShowing { get; }

    void Update(ConsentRequest request, Action<string?> onDone);

    /// <summary>Completes at once if no consent is required.</summary>
    void ShowFormIfRequired(Action<string?> onDone);

    void ShowPrivacyOptions(Action<string?> onDone);
}

/// <param name="PretendsRegulatedArea">For testing: asks as if the law of the player's country demanded it.</param>
public sealed record ConsentRequest(bool IsUnderAge, bool PretendsRegulatedArea, IReadOnlyList<string> TestDevices);

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum PrivacyOptions
{
    Unknown,
    NotRequired,
    Required,
}
