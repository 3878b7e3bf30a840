namespace Kelvara.Game;

/// <summary>An alchemy project waits here, unpaid, until the player has picked a planet and one of its ores.</summary>
[NotBuilt]
public sealed class AlchemyPick : GameComponent
{
    /// <summary>The project that started the pick.</summary>
    public int alchemyProjectInt;

    /// <summary>By how many ore ids the pending project raises an ore.</summary>
    public int alchemyOreLevelIncrease = 1;

    /// <summary>The hint is up, and a tap on a planet belongs to the pick.</summary>
    public bool IsPicking => false;

    public void HideHint()
    {
    }

    public void AlchemyCancelDuringPlanetSelection()
    {
    }

    public void AlchemyCancelDuringOreSelection()
    {
        game.Sounds.Play(Clip.Close);
        game.AlchemyPanel.Hide();
    }
}
