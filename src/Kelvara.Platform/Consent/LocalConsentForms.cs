namespace Kelvara.Platform;

/// <summary>Nothing leaves this computer, so no consent is needed and no form is ever shown.</summary>
public sealed class LocalConsentForms(ReplyQueue replies) : IConsentForms
{
    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;

    /// <summary>While set, every call ends with this error.</summary>
    public string? Error { get; set; }

    public void Update(Action<string?> done) => replies.Post(() => done(Error));

    public void ShowFormIfRequired(Action<string?> dismissed) => replies.Post(() => dismissed(Error));
}
