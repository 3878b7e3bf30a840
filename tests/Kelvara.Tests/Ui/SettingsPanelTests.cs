/*
 * Drives the settings panel as a player would, tapping buttons by id through a Playtest and
 * reading the outcome from the game, the stage and the host. InSettings opens the panel on an
 * early game, and SettingsShots.OpenDevPanel goes on to the developer panel. Each test makes its
 * own Playtest and disposes of it at the end.
 */
namespace Kelvara.Tests;

public sealed class SettingsPanelTests
{
    /// <summary>
    /// The order counts: SwitchesOf returns the states in this order and the test compares them by
    /// position.
    /// </summary>
    static readonly string[] Switches = ["music", "sound", "notifications", "battery", "notation", "galaxy-value"];

    static Playtest InSettings() => Playtest.Early().Tap("hud-settings");

    static bool[] SwitchesOf(Playtest play) => [.. Switches.Select(name => play.Find<Toggle>($"settings-{name}").IsOn)];

    [Fact]
    public void Every_switch_takes_effect_and_outlasts_a_restart()
    {
        using var play = InSettings();
        Assert.Equal([true, true, true, false, false, false], SwitchesOf(play));

        foreach (string name in Switches) play.Tap($"settings-{name}");
        play.Restart().Run(0.2).Tap("hud-settings");

        Assert.Equal([false, false, false, true, true, true], SwitchesOf(play));
        // A switch could be remembered and yet do nothing, so effects are read too. Music and
        // sound run the other way round: a switch that is off means a muted flag that is true.
        Assert.True(play.Game.Music.musicMutedBool && play.Game.Sounds.soundMutedBool && play.IsShown("galaxy-value"));
        Assert.Equal(30, play.Stage.TargetFrameRate);
        Assert.False(play.Tap("settings-galaxy-value").IsShown("galaxy-value"));
    }

    [Fact]
    public void Engineering_notation_rewrites_a_cash_figure_that_is_standing_still()
    {
        using var play = InSettings();
        play.Game.Homebase.cash = 5e9;
        // The cash is written straight into its field, so the display is told by hand. Once it
        // reads 5.00B, a new text right after the tap comes from the notation switch.
        play.Game.UIManager.CashUpdate();
        Assert.Equal("$ 5.00B", play.Run(2).TextOf("cash"));

        // Leaves the exact form open: a 5, later an e or E, and a 9 at the end, so "$ 5.00E+9" and
        // "$ 5e09" would both pass.
        Assert.Matches(@"^\$ 5.*[eE].*9$", play.Tap("settings-notation").TextOf("cash"));
    }

    [Fact]
    public void A_first_start_follows_the_system_language_and_a_choice_is_kept()
    {
        using var play = Playtest.NewGame(new() { SystemLanguage = "zh-TW" }).AcceptTerms();
        Assert.Equal("Traditional CHINESE", play.Stage.Texts.CurrentLanguage);

        play.Tap("hud-settings").Tap("settings-language").Tap("language-de");
        Assert.True(play.Logged("German Picked"));

        Assert.Equal("GERMAN", play.Restart().Stage.Texts.CurrentLanguage);
        // German puts the currency sign after the amount, so this shows that the layout of figures
        // follows the kept language, not only the words.
        Assert.EndsWith(" $", play.TextOf("cash"));
    }

    [Fact]
    public void The_player_id_is_copied_once_for_each_message()
    {
        using var play = InSettings().Tap("settings-copy");
        Assert.Equal(play.Game.PlayfabMisc.MyPlayfabID, play.Host.Clipboard);

        // With the clipboard emptied, a second copy would show. The tap made at once must leave it
        // empty, while one made 1.4 seconds later must fill it again.
        play.Host.Clipboard = "";
        Assert.Equal("", play.Tap("settings-copy").Host.Clipboard);
        Assert.NotEqual("", play.Run(1.4).Tap("settings-copy").Host.Clipboard);
    }

    [Theory]
    [InlineData("https://example.com/forum", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    public void A_link_opens_only_a_web_address_and_otherwise_says_why_not(string address, bool opens)
    {
        using var play = InSettings();
        play.Services.Settings.ForumAddress = address;

        play.Tap("settings-forum");

        // Exactly one of the two may happen: the address opens without a notice, or a notice
        // appears and nothing opens.
        Assert.Equal((opens, !opens), (play.Host.Opened.Count == 1, play.IsShown("notice")));
    }

    [Fact]
    public void A_new_game_asks_first_and_leaves_a_screen_that_takes_taps()
    {
        // The galaxy value is switched on first, so the reset has to deal with it. The later check
        // asks only that flag and screen agree, whichever way the reset leaves them.
        using var play = InSettings().Tap("settings-galaxy-value").Tap("settings-reset").Tap("reset-cancel");
        Assert.NotEqual(0, play.Game.Homebase.planetsUnlocked);

        play.Tap("settings-reset").Tap("reset-confirm");

        Assert.Equal(0, play.Game.Homebase.planetsUnlocked);
        Assert.Equal(play.Game.UIManager.galaxyValueVisibleBool, play.IsShown("galaxy-value"));
        Assert.True(play.CanTap("hud-settings"));
    }

    [Fact]
    public void The_backup_button_says_whether_it_loaded()
    {
        // After these 46 seconds a backup must exist with the dark matter read below, since the 7
        // added afterwards have to vanish when it is loaded.
        using var play = Playtest.Early().Run(46, frame: 1).Tap("hud-settings");
        int darkMatter = play.Game.Homebase.darkMatter;
        play.Game.Homebase.AddDarkMatter(7);

        Assert.True(play.Tap("settings-backup").Tap("confirm-yes").Says("Backup loaded"));
        Assert.Equal(darkMatter, play.Game.Homebase.darkMatter);

        play.Game.SaveLoad.DeleteBackupSave();
        // The first confirm-yes dismisses the message left by the successful load; only then is
        // the backup button tapped again.
        Assert.True(play.Tap("confirm-yes").Tap("settings-backup").Tap("confirm-yes").Says("No backup loaded"));
    }

    [Fact]
    public void The_developer_panel_is_for_developers_and_goes_with_the_settings()
    {
        using var play = InSettings();
        Assert.False(play.IsShown("settings-dev"));

        play.Game.PlayfabMisc.isDev = 1;
        play.Game.Homebase.cash = 0;
        play.Run(2).Tap("settings-dev").Tap("dev-cash-1e15");

        // This is 1e15 as a float holds it, the nearest value it can represent. Cash was set to
        // zero above, so nothing else is in the sum.
        Assert.Equal(999_999_986_991_104, play.Game.Homebase.cash);
        Assert.False(play.Escape().IsShown("dev-close"));
    }

    [Fact]
    public void The_developer_checks_are_on_the_panel()
    {
        using var play = SettingsShots.OpenDevPanel(Playtest.Early());
        // Planted so that its absence later proves the preferences were cleared.
        play.Services.Preferences.SetString("probe", "kept");

        play.Tap("dev-skin-grant").Tap("dev-perk-ranking").Tap("dev-clear-preferences").Tap("dev-event-levels").Run(2);

        var skins = play.Game.SkinsManager.UnlockedSkins;
        Assert.Equal((true, true, true, true), (skins[3], skins[9], skins[30], skins[34]));
        Assert.True(play.Logged("Perk: [0] Importance is [5]"));
        Assert.False(play.Services.Preferences.HasKey("probe"));
        Assert.Equal(0, play.Game.MiningEvent._playerLevel);
    }

    [Theory]
    [InlineData("playerInfoBackup.DAT", true)]
    [InlineData("PlayerInfo.dat", false)]
    [InlineData("playerInfo.txt", false)]
    public void Only_a_file_named_like_a_save_is_imported(string name, bool imported)
    {
        using var play = SettingsShots.OpenDevPanel(Playtest.Early());
        // The contents are a real mid-game save in all cases, so only the name can decide. The
        // cases show that "playerInfo" must match in its capitals, that the extension need not,
        // and that "copy-" before it and "Backup" after it do no harm.
        play.Files.Write("copy-" + name, PreparedGames.FilesOf(Progress.Mid)["playerInfo.dat"]);
        play.Host.FileToPick = play.Files.PathOf("copy-" + name);

        play.Tap("dev-import").Run(2.1);

        Assert.Equal((imported, !imported), (play.Game.Homebase.planetsUnlocked > 3, play.Says("Not a save file")));
    }
}
