namespace Kelvara.Game;

/// <summary>Counts the seconds of play, which each save adds to the total.</summary>
public sealed class PlayTime : GameComponent
{
    public override void Start() => StartRoutine(PlayTimeFunction);

    Routine PlayTimeFunction()
    {
        while (true)
        {
            game.SaveLoad.timeSinceLastSave += 1;
            yield return Wait.Seconds(1);
        }
    }
}
