/*
 * Asks the consent service where the player stands, shows a form if one is required, and then lets
 * the videos begin. Each outcome ends in Finish, which records the answer and gives it to the
 * video service before invoking the callback, so that the videos start with consent already set.
 */
namespace Kelvara.Game;

/// <summary>Settles the player's consent before the videos start. However that ends, they then start.</summary>
public sealed class GDPRHandler : GameComponent
{
    Action? initializationCallback;

    IConsentForms Forms => game.Services.ConsentForms;

    public void InitializeGDPR(Action callback)
    {
        initializationCallback = callback;
        Forms.Update(OnConsentInfoUpdated);
        Log.Info("GDPR: InitializeGDPR ");
    }

    void OnConsentInfoUpdated(string? error)
    {
        Log.Info($"GDPR: OnConsentInfoUpdated : [{Forms.Status}]");
        // A failed update counts as no consent, and no form is tried.
        if (error != null)
        {
            Log.Info("Consent Error: " + error);
            Finish(consented: false);
        }
        else if (Forms.Status == ConsentStatus.Required) ShowConsentForm();
        else Finish(consented: Forms.Status != ConsentStatus.Undetermined);
    }

    void ShowConsentForm()
    {
        Log.Error($"GDPR: ShowConsentForm : [{Forms.Status}]");
        Forms.ShowFormIfRequired(formError =>
        {
            Log.Error(formError != null ? "Failed to load consent form: " + formError : $"GDPR: ShowConsentForm Result : [{Forms.Status}]");
            Finish(consented: formError == null);
        });
    }

    void Finish(bool consented)
    {
        game.Ads.gdprConsentAcquired = consented;
        game.Services.Videos.SetConsent(consented);
        initializationCallback?.Invoke();
    }
}
