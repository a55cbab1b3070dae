/*
 * Plays the consent service locally: Update sets Status from the stored answer and the scripted
 * outcome, and Status then decides whether ShowFormIfRequired opens the form or completes straight
 * away. Update has to finish first, since Status starts as Unknown, for which no form is shown.
 * Accepting the form records the answer in Preferences, so a later Update finds consent already
 * obtained.
 */
namespace Platform.Services;

/// <summary>Asks once per profile, with the <see cref="ConsentForm"/>.</summary>
public sealed class LocalConsent : IConsentProvider
{
    /// <summary>The preference that is 1 once the form has been answered.</summary>
    public const string ObtainedKey = "consent_obtained";

    public ConsentStatus Status { get; private set; }

    public PrivacyOptions PrivacyOptions =>
        Status switch
        {
            ConsentStatus.Unknown => PrivacyOptions.Unknown,
            ConsentStatus.NotRequired => PrivacyOptions.NotRequired,
            _ => PrivacyOptions.Required,
        };

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool IsFormShowing => World.Find<ConsentForm>() is not null;

    private static ConsentOutcome Outcome => StandInScript.Current.Consent;

    public void Update(ConsentRequest request, Action<string?> onDone)
    {
        if (Outcome == ConsentOutcome.NeverAnswers)
            return;
        // Completes on a worker, after Status is set, so onDone can already read CanRequestAds. A
        // failed update leaves the earlier Status as it was.
        Courier.FromWorker(() =>
        {
            var fails = Outcome == ConsentOutcome.UpdateError;
            if (!fails)
                Status = StatusFor(request);
            onDone(fails ? "The consent information could not be updated." : null);
        });
    }

    public void ShowFormIfRequired(Action<string?> onDone)
    {
        if (Status == ConsentStatus.Required)
            ShowPrivacyOptions(onDone);
        else if (Outcome != ConsentOutcome.NeverAnswers)
            onDone(null);
    }

    public void ShowPrivacyOptions(Action<string?> onDone)
    {
        if (Outcome == ConsentOutcome.FormError || World.Find<ConsentForm>(includeInactive: true) is not { } form)
        {
            onDone("The consent form could not be shown.");
            return;
        }
        // Status and the stored answer come before onDone, so the caller finds ads allowed and the
        // answer flushed.
        form.Open(() =>
        {
            Status = ConsentStatus.Obtained;
            Preferences.SetInt(ObtainedKey, 1);
            Preferences.Flush();
            onDone(null);
        });
    }

    private static ConsentStatus StatusFor(ConsentRequest request)
    {
        var answered = Preferences.GetInt(ObtainedKey);
        // Anything else is damage, which the next answer replaces.
        if (answered is not (0 or 1))
            Preferences.SetAside(ObtainedKey);
        // A stored 1 wins over the script. A damaged value such as 7 counts as unanswered, and
        // gives Required unless the script says NotRequired and the request does not pretend a
        // regulated area.
        return answered == 1 ? ConsentStatus.Obtained
            : Outcome == ConsentOutcome.NotRequired && !request.PretendsRegulatedArea ? ConsentStatus.NotRequired
            : ConsentStatus.Required;
    }
}
