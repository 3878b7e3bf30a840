using Kelvara.Desktop;
using SDL;
using static SDL.SDL3;

namespace Kelvara.Tests;

/// <summary>The frame's wait, with events put in the window's queue as a window would while the game waits.</summary>
[Collection(nameof(SoundDeviceTests))]
public sealed unsafe class FramePacerTests
{
    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)]
    [InlineData(SDL_EventType.SDL_EVENT_KEY_DOWN)]
    public void A_press_ends_the_wait_at_once_and_anything_else_is_handed_over_while_it_goes_on(SDL_EventType press)
    {
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS));
        try
        {
            var pacer = new FramePacer();
            var seen = new List<SDL_EventType>();
            bool Handle(SDL_Event happened)
            {
                seen.Add(happened.Type);
                return happened.Type == press;
            }

            SDL_Event next;
            while (SDL_PollEvent(&next)) { }
            // The first frame only sets the beat, and the quick one after it puts the next frame half a second on.
            pacer.WaitForNextFrame(1000, Handle);
            pacer.WaitForNextFrame(1000, Handle);

            var window = new Thread(() =>
            {
                Thread.Sleep(30);
                Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION);
                Thread.Sleep(30);
                Push(press);
            });
            window.Start();
            var waited = System.Diagnostics.Stopwatch.StartNew();
            pacer.WaitForNextFrame(2, Handle);
            Assert.InRange(waited.ElapsedMilliseconds, 55, 250);
            Assert.Equal([SDL_EventType.SDL_EVENT_MOUSE_MOTION, press], seen.Where(type => type is SDL_EventType.SDL_EVENT_MOUSE_MOTION || type == press));
            window.Join();

            // With nothing pressed the frame that was due still comes on its beat, neither at once nor a frame late.
            seen.Clear();
            pacer.WaitForNextFrame(2, Handle);
            Assert.InRange(waited.ElapsedMilliseconds, 450, 700);
            Assert.DoesNotContain(press, seen);
            waited.Restart();
            pacer.WaitForNextFrame(2, Handle);
            Assert.InRange(waited.ElapsedMilliseconds, 400, 700);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
        }
    }

    static void Push(SDL_EventType type)
    {
        SDL_Event happened = default;
        happened.type = (uint)type;
        SDL_PushEvent(&happened);
    }
}
