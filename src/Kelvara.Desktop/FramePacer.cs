namespace Kelvara.Desktop;

/// <summary>
/// Holds the frame rate by waiting for the window's events, and hands each one over as it comes. A late wake-up shortens the
/// next wait, but lost frames are not made up.
/// </summary>
public sealed unsafe class FramePacer
{
    const ulong Millisecond = 1_000_000;

    ulong due;

    /// <summary>Whether the last wait was cut short, so that the frame then due is still to come.</summary>
    bool early;

    /// <summary>
    /// Waits until the next frame is due, or until <paramref name="handle"/> says that an event it was given wants a frame at
    /// once: a press that waited for the next frame would be seen, and heard, up to a frame late. A frame run early comes
    /// beside the others, which keep their beat.
    /// </summary>
    public void WaitForNextFrame(int framesPerSecond, Func<SDL_Event, bool> handle)
    {
        ulong now = SDL_GetTicksNS();
        due = Math.Max(early ? due : due + 1_000_000_000 / (ulong)framesPerSecond, now);
        early = false;
        while (now < due)
        {
            // Events are waited for a whole millisecond at a time; what is left of one is slept.
            if (due - now < Millisecond)
            {
                SDL_DelayNS(due - now);
                return;
            }

            SDL_Event next;
            if (SDL_WaitEventTimeout(&next, (int)((due - now) / Millisecond)) && handle(next))
            {
                early = true;
                return;
            }

            now = SDL_GetTicksNS();
        }
    }
}
