namespace Kelvara.Desktop;

/// <summary>Shows why the game cannot start in a desktop message box, for a player who started it from a launcher and sees no terminal.</summary>
public static unsafe class RefusalBox
{
    public const string Title = "Kelvara cannot start";

    /// <summary>Waits until the player closes the box. Without a display there is none, and this returns at once.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
}
