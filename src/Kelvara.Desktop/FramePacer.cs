namespace Kelvara.Desktop;

/// <summary>Holds the frame rate by sleeping. A late wake-up shortens the next sleep, but lost frames are not made up.</summary>
public sealed class FramePacer
{
    ulong due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + 1_000_000_000 / (ulong)framesPerSecond, now);
        if (due > now) SDL_DelayNS(due - now);
    }
}
