using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvara.Desktop;

/// <summary>The real desktop. <see cref="Notify"/> and <see cref="Quit"/> may be called on any thread, also while minimised.</summary>
public sealed unsafe class DesktopHost(GameWindow window, Log log) : IHost
{
    readonly ConcurrentQueue<Action> waiting = new();

    public bool QuitAsked { get; private set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string SystemLanguage { get; } = System.Globalization.CultureInfo.CurrentUICulture.Name;

    public void OpenAddress(Uri address)
    {
        // The system would just as readily start a program that the address names.
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https")) log.Warning("Refused to open an address that is no web page");
        else if (!SDL_OpenURL(address.AbsoluteUri)) log.Warning($"Could not open a page at {address.Host}");
    }

    public void PickFile(Action<string?> picked)
    {
        Action<string?> answer = path => Post(() => picked(path));
        SDL_ShowOpenFileDialog(&OnFilePicked, GCHandle.ToIntPtr(GCHandle.Alloc(answer)), window.Handle, null, 0, (byte*)null, false);
    }

    public void Notify(string title, string text) => Task.Run(() =>
    {
        if (!DesktopNotice.TryShow(title, text)) Post(() => SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED));
    });

    public void Quit() => Post(() => QuitAsked = true);

    /// <summary>Runs what other threads have left for the main one.</summary>
    public void RunWaiting(Stage stage)
    {
        using var _ = stage.Enter();
        while (waiting.TryDequeue(out var action)) stage.Guard(action);
    }

    void Post(Action action)
    {
        waiting.Enqueue(action);
        // Any event will do to wake a minimised game.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnFilePicked(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answer = (Action<string?>)handle.Target!;
        handle.Free();
        answer(paths is null ? null : Marshal.PtrToStringUTF8((nint)paths[0]));
    }
}
