namespace Kelvara.Platform;

/// <summary>Whether the player has to be asked for consent, and has been.</summary>
public enum ConsentStatus { Undetermined, NotRequired, Required, Obtained }

/// <summary>Finds out whether the player must consent to videos, and asks. Each call ends with an error's message, or null.</summary>
public interface IConsentForms
{
    ConsentStatus Status { get; }

    void Update(Action<string?> done);

    void ShowFormIfRequired(Action<string?> dismissed);
}
