namespace Kelvara.Game;

/// <summary>Opens web pages in the player's browser.</summary>
public sealed class Links : GameComponent
{
    /// <summary>The game's own short terms, unless an address for them is set; the licence falls back on the privacy page.</summary>
    public void EULAOpen()
    {
        if (LicenceAddress is { } address) Open(address);
        else game.ConfirmDialog.Tell(Terms.Consent.Licence, Terms.Links.LicenceText);
    }

    /// <summary>The game's own privacy note, unless an address for the policy is set.</summary>
    public void PrivacyPolicyOpen()
    {
        if (PrivacyAddress is { } address) Open(address);
        else game.ConfirmDialog.Tell(Terms.Consent.Privacy, Terms.Links.PrivacyText);
    }

    /// <summary>Whether the licence button leads out of the game to a web page, rather than to the game's own terms.</summary>
    public bool LicenceOpensPage => IsPage(LicenceAddress);

    /// <summary>Whether the privacy button leads out of the game to a web page, rather than to the game's own note.</summary>
    public bool PrivacyOpensPage => IsPage(PrivacyAddress);

    string? LicenceAddress => Set(game.Services.Settings.LicenceAddress) ?? PrivacyAddress;

    string? PrivacyAddress => Set(game.Services.Settings.PrivacyPolicyAddress);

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
        else if (AsPage(address) is { } uri) game.Services.Host.OpenAddress(uri);
        else game.Notice.Show(Terms.Links.NotWeb);
    }

    static string? Set(string? address) => address is { Length: > 0 } ? address : null;

    static bool IsPage(string? address) => !string.IsNullOrWhiteSpace(address) && AsPage(address) != null;

    static Uri? AsPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
