namespace Kelvara.Game;

/// <summary>Opens web pages in the player's browser.</summary>
public sealed class Links : GameComponent
{
    /// <summary>Addresses come from a file that anyone can edit, so nothing but a web page is handed to the system.</summary>
    public void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) game.Notice.Show(Terms.Links.NoAddress);
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") game.Services.Host.OpenAddress(uri);
        else game.Notice.Show(Terms.Links.NotWeb);
    }
}
