namespace Kelvara.Game;

/// <summary>Opens web pages in the player's browser.</summary>
public sealed class Links : GameComponent
{
    /// <summary>The licence shares the privacy policy's page, unless it has been given one of its own.</summary>
    public void EULAOpen() =>
        Open(game.Services.Settings.LicenceAddress is { Length: > 0 } own ? own : game.Services.Settings.PrivacyPolicyAddress);

    public void PrivacyPolicyOpen() => Open(game.Services.Settings.PrivacyPolicyAddress);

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
        if (string.IsNullOrWhiteSpace(address)) game.Notice.Show(Terms.Links.NoAddress);
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") game.Services.Host.OpenAddress(uri);
        else game.Notice.Show(Terms.Links.NotWeb);
    }
}
