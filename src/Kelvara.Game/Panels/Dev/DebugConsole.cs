/*
 * Refreshes a log window once a second for as long as it is open; closing it only clears
 * View.Active, which ends the loop at its next check.
 */
namespace Kelvara.Game;

/// <summary>Shows the end of the log while the game runs.</summary>
public sealed class DebugConsole : Panel<DebugConsoleView>
{
    const int LinesShown = 100;

    public override void Build() => game.UIManager.ClaimBackKey(View, Close);

    public void SRDebuggerStart()
    {
        // Must precede the routine, whose loop would otherwise end at once.
        View.Active = true;
        RestartRoutine(FollowLog);
    }

    public void Close() => View.Active = false;

    protected override DebugConsoleView CreateView() => new(this);

    Routine FollowLog()
    {
        while (View.Active)
        {
            View.Show([.. Log.Recent.TakeLast(LinesShown).Reverse()]);
            yield return Wait.RealSeconds(1);
        }
    }
}
