namespace Kelvara.Testing;

/// <summary>Short cuts to a game with a few planets, for screens that need no more.</summary>
public static class PlanetOwning
{
    /// <summary>Puts a first start behind it: the terms are accepted and the guide has nothing left to say.</summary>
    public static Playtest SkipIntroduction(this Playtest play)
    {
        // With all her lines said, the step for the first planet only frees the sell tab.
        var guide = play.AcceptTerms().Game.Dialogue;
        Array.Fill(guide.dialogueShownSaveBool, true);
        guide.Tutorial2();
        play.Game.BottomBar[Tab.Sell].Selected = false;
        return play.Frame();
    }

    /// <summary>Buys the planets by tapping them, with cash that is given for the purpose. The last one's sheet stays open.</summary>
    public static Playtest BuyPlanets(this Playtest play, params int[] planets)
    {
        foreach (var planet in planets)
        {
            play.Game.Homebase.cash += play.Game.Planets.planetUnlockPrice[planet];
            play.Game.Galaxy.planetObject[planet].Active = true;
            play.Tap($"planet-{planet}");
        }

        return play;
    }

    public static Playtest Researched(this Playtest play, params int[] projects)
    {
        foreach (var project in projects)
            play.Game.Projects.projectUnlockedBool[project] = true;

        return play;
    }

    public static Playtest Stock(this Playtest play, int resource, float count)
    {
        var home = play.Game.Homebase;
        (home.resourceDiscovered[resource], home.resourceCount[resource]) = (true, count);
        home.CalculateMaxResources();
        return play;
    }
}
