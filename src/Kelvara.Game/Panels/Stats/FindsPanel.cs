/*
 * Opens one card in two forms, a log of finds or a breakdown of their bonus, for asteroids and
 * debris alike. The public open methods only choose the title and the data; OpenLog and OpenBonus
 * switch the view's page and then fill it. The research factors and Times are also used by the
 * statistics page, so both places show the same numbers.
 */
namespace Kelvara.Game;

/// <summary>The card over the statistics that lists the latest asteroids or debris, or tells where their bonus comes from.</summary>
public sealed class FindsPanel : Panel<FindsView>
{
    public float AsteroidResearchFactor => ResearchFactor(Research.AsteroidValue1, Research.AsteroidValue2, Research.AsteroidValue3);

    public float DebrisResearchFactor => ResearchFactor(Research.DebrisValue1, Research.DebrisValue2, Research.DebrisValue3);

    public string Times(float factor) => "x " + game.LocalisationUtils.GetFormattedDecimal(factor, "f2");

    public void AsteroidsLogsOpen()
    {
        var asteroid = game.Asteroid;
        OpenLog(Terms.Stats.AsteroidLog, asteroid.asteroidLogsBool, asteroid.asteroidLogsValues, asteroid.asteroidLogsResourceIds);
    }

    public void DebrisLogsOpen()
    {
        var debris = game.AsteroidDebris;
        OpenLog(Terms.Stats.DebrisLog, debris.debrisLogsBool, debris.debrisLogsValues, debris.debrisLogsResourceIds);
    }

    public void AsteroidsBonusOpen() => OpenBonus(Terms.Stats.AsteroidBonus, AsteroidResearchFactor);

    public void DebrisBonusOpen() => OpenBonus(Terms.Stats.DebrisBonus, DebrisResearchFactor);

    public override void Build() => game.UIManager.ClaimBackKey(View, Close);

    public void Close() => View.Active = false;

    protected override FindsView CreateView() => new(this);

    /// <summary>
    /// The highest project owned decides alone, so the tests run from third to first. The factors
    /// are not multiplied together: owning the first two gives 1.69, not 1.3 times 1.69, and owning
    /// none gives 1.
    /// </summary>
    float ResearchFactor(int first, int second, int third) =>
        game.Projects.Has(third) ? 2.2f : game.Projects.Has(second) ? 1.69f : game.Projects.Has(first) ? 1.3f : 1;

    void OpenLog(Term title, bool[] filled, double[] amounts, int[] resources)
    {
        View.Open(title, isLog: true);
        // Counts the filled entries up to the first gap: true, true, false, true gives 2. The
        // three arrays run in parallel, and entry 0 is drawn as the newest.
        View.log.Show(filled.TakeWhile(isFilled => isFilled).Count());
        View.nothingFound.Active = View.log.Count == 0;
        foreach (var (entry, row) in View.log.Index())
        {
            string amount = game.Converter.GetNumberIntoString(amounts[entry]);
            row.Show(ResourceArt.Of(resources[entry]), $"<b>+{amount}</b> {game.Homebase.resourceName[resources[entry]]}");
        }
    }

    void OpenBonus(Term title, float researchFactor)
    {
        View.Open(title, isLog: false);
        View.stationText.Text = Times(game.StationProjects.asteroidsDebrisBonus);
        View.projectsText.Text = Times(researchFactor);
    }
}
