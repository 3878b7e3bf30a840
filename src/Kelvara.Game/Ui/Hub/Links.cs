namespace Kelvara.Game;

/// <summary>Opens web pages in the player's browser.</summary>
public sealed class Links : GameComponent
{
    /// <summary>The game's own short terms, unless an address for them is set; the licence falls back on the privacy page.</summary>
    public void EULAOpen()
    {
        var settings = game.Services.Settings;
        if (settings.LicenceAddress is { Length: > 0 } own) Open(own);
        else if (settings.PrivacyPolicyAddress is { Length: > 0 } privacy) Open(privacy);
        else game.ConfirmDialog.Tell(Terms.Consent.Licence, Terms.Links.LicenceText);
    }

    /// <summary>The game's own privacy note, unless an address for the policy is set.</summary>
    public void PrivacyPolicyOpen()
    {
        if (game.Services.Settings.PrivacyPolicyAddress is { Length: > 0 } address) Open(address);
        else game.ConfirmDialog.Tell(Terms.Consent.Privacy, Terms.Links.PrivacyText);
    }

    public void Subreddit() => Open(game.Services.Settings.ForumAddress);

    public void DiscordLink() => Open(game.Services.Settings.ChatAddress);

    public void OpenGameStore() => Open(game.Services.Settings.StoreAddress);

    public void OrlanWebsiteLink() => Open(game.Services.Settings.DeveloperAddress);

    public void PellgroveLink() => Open(game.Services.Settings.PellgroveAddress);

    public void LumashiLink()
    {
        game.Analytics.LumashiLink();
        Open(game.Services.Settings.LumashiAddress);
    }

    public void ZorvikLink()
    {
        game.Analytics.ZorvikLink();
        Open(game.Services.Settings.ZorvikAddress);
    }

    /// <summary>Addresses come from a file that anyone can edit, so nothing but a web page is handed to the system.</summary>
    public void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) game.Notice.Show(Terms.Links.NoneInThisCopy);
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") game.Services.Host.OpenAddress(uri);
        else game.Notice.Show(Terms.Links.NotWeb);
    }
}
