/*
 * Gives engine tests a Stage whose time moves only when they ask. Frame advances the fake clock
 * and then runs one frame, Run repeats that, and the Diary records the hooks called on it and the
 * passes of its Loop.
 */
using Microsoft.Extensions.Time.Testing;

namespace Kelvara.Tests;

/// <summary>A started stage with no game on it, only a component that notes its hooks and can own routines.</summary>
sealed class BareStage
{
    /// <summary>
    /// The Diary is added before Start, so it is there from the first frame.
    /// </summary>
    public BareStage()
    {
        Stage = new Stage(Time, seed: 1, new Log(), new Localization(Languages.All)) { FailOnError = true };
        Owner = Stage.Add(new Diary());
        Stage.Start();
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public Stage Stage { get; }

    public Diary Owner { get; }

    public void Frame(double seconds = 0.02)
    {
        Time.Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
        Stage.Frame();
    }

    public void Run(double seconds)
    {
        // Only whole frames are run, to the nearest count: 0.03 s gives two, and less than 0.01 s
        // none.
        for (int i = 0; i < Math.Round(seconds / 0.02); i++) Frame();
    }

    public sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];

        public int Passes { get; private set; }

        /// <summary>
        /// Passes goes up only once a wait is over, so it counts completed waits.
        /// </summary>
        public IEnumerable<Wait> Loop(Wait wait)
        {
            while (true)
            {
                yield return wait;
                Passes++;
            }
        }

        public override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

        public override void OnApplicationFocus(bool focused) => Note(focused ? "focus" : "blur");

        public override void OnApplicationQuit() => Note("quit");

        void Note(string hook) => Lines.Add($"{hook} {Clock.UtcNow:HH:mm:ss}");
    }
}
