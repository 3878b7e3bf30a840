namespace Kelvara.Game;

/// <summary>Halves the frame rate for a player who asks for it.</summary>
public sealed class BatterySaver : GameComponent
{
    public void ChangeFrameRate()
    {
        game.Homebase.batterySaverBool = !game.Homebase.batterySaverBool;
        Apply();
    }

    public void Apply() => Stage.TargetFrameRate = game.Homebase.batterySaverBool ? 30 : 60;
}
