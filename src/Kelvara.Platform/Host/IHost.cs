namespace Kelvara.Platform;

/// <summary>What the desktop around the game does for it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>The system's language as a BCP 47 code, such as "pt-BR".</summary>
    string SystemLanguage { get; }

    void OpenAddress(Uri address);

    /// <summary>Lets the player pick a file. The answer comes on the main thread: its path, or null if none was picked.</summary>
    void PickFile(Action<string?> picked);

    /// <summary>Shows a desktop notification, or draws attention to the window where the system has none.</summary>
    void Notify(string title, string text);

    /// <summary>Ends the game after this frame, by way of its quit hooks.</summary>
    void Quit();
}
