namespace Kelvara.Game;

/// <summary>Lets the player pick which of a planet's ores an alchemy project turns into a better one.</summary>
public sealed class AlchemyPanel : Panel<AlchemyView>
{
    /// <summary>Kept here because the selection may move on before the player decides.</summary>
    int planet;

    public bool alchemyPanelOpenBool => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, game.AlchemyPick.AlchemyCancelDuringOreSelection);

    public void AlchemyPanelOpen()
    {
        planet = game.IntSelect.planetSelectInt;
        game.Sounds.Play(Clip.Click);
        game.UIManager.CloseAll();
        View.planetName.Text = $"{planet + 1}. {game.Planets.planetName[planet]}";
        View.planetImage.Picture = PlanetArt.Of(planet);
        for (var slot = 0; slot < Planets.Slots; slot++)
        {
            View.rows[slot].Active = slot < game.Planets.planetResourcesAvailable[planet];
            View.rows[slot].Show(game.Planets.planetResource[planet, slot], NewOre(slot));
        }

        View.Active = true;
    }

    /// <summary>Pays for the project and changes the slot's ore, unless the price has left the stock since the pick began.</summary>
    public void ConvertOre(int slot)
    {
        var project = game.AlchemyPick.alchemyProjectInt;
        if (!game.Projects.CanAfford(project))
        {
            game.AlchemyPick.AlchemyCancelDuringOreSelection();
            game.Notice.Show(Terms.Alchemy.PriceGone);
            return;
        }

        var ore = NewOre(slot);
        game.IntSelect.projectSelectInt = project;
        game.Projects.ProjectUnlock();
        Hide();
        game.Planets.planetResource[planet, slot] = game.Planets.planetResourceAlchemy[planet, slot] = ore;
        game.PlanetPurchase.ResourceDiscoveredCheck(planet);
        game.PlanetRates.SinglePlanetCalc(planet);
        game.IntSelect.planetSelectInt = planet;
        game.PlanetPanel.PlanetPanelOpen();
    }

    /// <summary>Ends the pick, which had switched off the planets that cannot be chosen.</summary>
    public void Hide()
    {
        View.Active = false;
        foreach (var button in game.Galaxy.planetButton)
            button.SetInteractable(true);
    }

    protected override AlchemyView CreateView() => new(this);

    int NewOre(int slot) =>
        Math.Min(Resource.LastOre, game.Planets.planetResource[planet, slot] + game.AlchemyPick.alchemyOreLevelIncrease);
}
