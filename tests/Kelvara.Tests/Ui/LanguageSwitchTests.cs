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
        var stale = ReadAfterChoosingGerman(startIn: "en").Except(ReadAfterChoosingGerman(startIn: "de")).ToList();

        Assert.True(stale.Count == 0, string.Join("\n", stale));
    }

    [Fact]
    public void A_language_without_a_font_says_so_and_neither_a_choice_nor_the_system_switches_to_it()
    {
        using var play = Playtest.At(Progress.Early, new() { SystemLanguage = "ja-JP" });
        play.Host.HasAsianFonts = false;
        Assert.Equal("ENGLISH", play.Restart().Run(1).Stage.Texts.CurrentLanguage);

        play.Tap("hud-settings").Tap("settings-language").Tap("language-ru").Tap("language-ko");

        Assert.Equal("Korean: no font", play.TextOf("language-ko"));
        Assert.Contains("no font for Korean", play.TextOf("notice"));
        Assert.Equal("RUSSIAN", play.Stage.Texts.CurrentLanguage);
        Assert.Equal("RUSSIAN", play.Restart().Stage.Texts.CurrentLanguage);
    }

    // Each screen is seen before the switch too, so that it has had the chance to keep a text.
    static List<string> ReadAfterChoosingGerman(string startIn)
    {
        using var play = Playtest.At(Progress.Late, new() { SystemLanguage = startIn });
        _ = Tour(play);
        play.Tap("hud-settings").Tap("settings-language").Tap("language-de").Frame();
        var behindThePanel = Read(play, "at once");
        play.Escape().Escape().Run(0.5);
        return [.. behindThePanel, .. Tour(play)];
    }

    static List<string> Tour(Playtest play)
    {
        List<string> texts = [];
        foreach (string id in Screens)
        {
            texts.AddRange(Read(play.Tap(id).Run(0.5), id));
            play.Escape().Run(0.5);
        }
        return texts;
    }

    static List<string> Read(Playtest play, string where) =>
        [.. play.ShownNodes.OfType<Label>().Select(label => $"{where}: {label.Id} \"{label.Value}\"")];
}
