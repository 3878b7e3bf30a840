namespace Kelvara.Testing;

/// <summary>A desktop that only notes what the game asks of it.</summary>
public sealed class TestHost : IHost
{
    public string Clipboard { get; set; } = "";

    public string SystemLanguage { get; set; } = "en-US";

    public List<Uri> Opened { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    /// <summary>What the player will pick in the file dialog; null cancels it.</summary>
    public string? FileToPick { get; set; }

    public bool QuitAsked { get; set; }

    public void OpenAddress(Uri address) => Opened.Add(address);

    public void PickFile(Action<string?> picked) => picked(FileToPick);

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void Quit() => QuitAsked = true;
}
