/*
 * Checks that a change of language leaves no text behind in the old one. Two games from the same
 * save, one started in English and one in German, both choose German in the settings and tour the
 * same screens, and their label texts are compared. Mission names kept in a save are checked
 * apart, against the language tables.
 */
namespace Kelvara.Tests;

public sealed class LanguageSwitchTests
{
    static readonly string[] Screens =
    [
        "tab-sell", "tab-production", "tab-research", "tab-managers", "tab-boosts", "tab-rooms", "planet-0", "hud-tasks", "hud-store",
        "hud-stats", "hud-achievements", "hud-market", "hud-rovers", "hud-relics", "hud-event", "hud-challenge", "hud-tournament",
    ];

    [Fact]
    public void After_a_switch_the_game_reads_as_if_it_had_started_in_that_language()
    {
        // Keeps the entries that only the game started in English shows. Each carries its screen
        // and label id, so a failure tells where the stale text is.
        var stale = ReadAfterChoosingGerman(startIn: "en").Except(ReadAfterChoosingGerman(startIn: "de")).ToList();

        Assert.True(stale.Count == 0, string.Join("\n", stale));
    }

    // The prepared game was saved in English, with a rover out and missions on offer.
    [Fact]
    public void The_missions_that_a_save_names_take_the_language_of_the_game_on_a_load_and_on_a_switch()
    {
        using var play = Playtest.At(Progress.Late, new() { SystemLanguage = "de" });
        Assert.True(play.Game.Rovers.roverScanningBool[0]);
        Assert.All(MissionNames(play), mission => Assert.True(WrittenIn("de", mission), $"{mission.Name} is not German"));

        play.Tap("hud-settings").Tap("settings-language").Tap("language-ja");

        Assert.All(MissionNames(play), mission => Assert.True(WrittenIn("ja", mission), $"{mission.Name} is not Japanese"));
    }

    static IEnumerable<(string Name, int Planet)> MissionNames(Playtest play)
    {
        var (rovers, offers) = (play.Game.Rovers, play.Game.RoverOffers);
        // The mission of the first rover, which is out, and the first two on offer, each with the
        // planet its name was built from.
        return [(rovers.roverName[0], rovers.roverPlanet[0]), .. offers.roverMissionName.Zip(offers.roverMissionPlanet).Take(2)];
    }

    /// <summary>
    /// Fills the planet's name into every mission term of that language and looks for an exact
    /// match.
    /// </summary>
    static bool WrittenIn(string code, (string Name, int Planet) mission) => RoverTable.Names.Any(term =>
        string.Format(Stage.Culture, Languages.Of(code).Table.Value[term.Key], PlanetTable.Rows[mission.Planet].Name) == mission.Name);

    // Each screen is seen before the switch too, so that it has had the chance to keep a text.
    static List<string> ReadAfterChoosingGerman(string startIn)
    {
        using var play = Playtest.At(Progress.Late, new() { SystemLanguage = startIn });
        _ = Tour(play);
        play.Tap("hud-settings").Tap("settings-language").Tap("language-de").Frame();
        // Read while the settings are still open, since screens opened anew later could hide a
        // text that the switch itself missed.
        var behindThePanel = Read(play, "at once");
        play.Escape().Escape().Run(0.5);
        return [.. behindThePanel, .. Tour(play)];
    }

    static List<string> Tour(Playtest play)
    {
        List<string> texts = [];
        foreach (string id in Screens)
        {
            // Half a second lets the screen open and fill before it is read, and the one after
            // Escape lets it close before the next tap.
            texts.AddRange(Read(play.Tap(id).Run(0.5), id));
            play.Escape().Run(0.5);
        }
        return texts;
    }

    static List<string> Read(Playtest play, string where) =>
        [.. play.ShownNodes.OfType<Label>().Select(label => $"{where}: {label.Id} \"{label.Value}\"")];
}
