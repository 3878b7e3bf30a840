namespace Kelvara.Tests;

/// <summary>A game with smelters and crafters but no planets, so that only they move the stock.</summary>
static class Foundry
{
    // The first recipes: 1000 ore make an ingot in 20 s, and 5 ingots a coil in 60 s.
    public const int Ore = 0, Ingot = 30, Coil = 70;

    public static Playtest Open(params int[] research)
    {
        var play = Playtest.NewGame().SkipIntroduction().Researched([Research.Smelter, Research.Crafter, .. research]).Restart();
        play.Game.BottomBar[Tab.Sell].Interactable = true;
        return play.Tap("tab-production");
    }

    public static Playtest Choose(this Playtest play, int recipe, int building = 0)
    {
        Array.Fill(play.Game.SmeltPanel.Workshop.recipeUnlocked, true, 0, recipe + 1);
        return play.Tap($"building-{building}").Tap($"recipe-{recipe}");
    }

    public static float Held(this Playtest play, int resource) => play.Game.Homebase.resourceCount[resource];
}
