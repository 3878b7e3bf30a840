namespace Kelvara.Game;

/// <summary>An alchemy project waits here, unpaid, until the player has picked a planet and one of its ores.</summary>
public sealed class AlchemyPick : Panel<ResearchPickView>
{
    /// <summary>The project that started the pick.</summary>
    public int alchemyProjectInt;

    /// <summary>By how many ore ids the pending project raises an ore.</summary>
    public int alchemyOreLevelIncrease = 1;

    /// <summary>The hint is up, and a tap on a planet belongs to the pick.</summary>
    public bool IsPicking => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, AlchemyCancelDuringPlanetSelection);

    public void AlchemyStart(int project)
    {
        game.UIManager.CancelPendingPicks();
        game.UIManager.CloseAll();
        game.UIManager.CloseAll();
        alchemyProjectInt = project;
        alchemyOreLevelIncrease = project == Research.Alchemy1 ? 1 : project == Research.Alchemy2 ? 2 : 3;
        View.instructions.Text = Terms.Projects.AlchemyPick;
        View.Active = true;
        for (var planet = 0; planet < Planets.Count; planet++)
            game.Galaxy.planetButton[planet].SetInteractable(CanConvert(planet));
    }

    public void HideHint() => View.Active = false;

    public void AlchemyCancelDuringPlanetSelection()
    {
        HideHint();
        AlchemyCancelDuringOreSelection();
    }

    public void AlchemyCancelDuringOreSelection()
    {
        game.Sounds.Play(Clip.Close);
        game.AlchemyPanel.Hide();
    }

    protected override ResearchPickView CreateView() => new("alchemy", Icon.Alchemy, Terms.Alchemy.Title, AlchemyCancelDuringPlanetSelection);

    bool CanConvert(int planet) =>
        game.Planets.planetUnlocked[planet]
        && Enumerable.Range(0, Planets.Slots).All(slot => game.Planets.planetResourceAlchemy[planet, slot] == 0);
}
