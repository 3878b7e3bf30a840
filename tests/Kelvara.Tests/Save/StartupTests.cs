/*
 * Checks what a start of the game makes of the main and backup save files when they are absent,
 * empty, unreadable or not writable, and which settings and rewards outlive a start. Each test
 * plays for a while, then closes and reopens the game with Restart or PowerCut, whose whileClosed
 * callback edits the files between the two runs. What is asserted afterwards comes from the game
 * that was loaded, so it has to have reached the disk first.
 */
namespace Kelvara.Tests;

public sealed class StartupTests
{
    const string Main = SaveFiles.MainName, Backup = SaveFiles.BackupName;

    static readonly byte[] Garbage = [1, 2, 3];

    /// <summary>
    /// A backup is expected only in the last row, with planet 1 and cash together. The first row
    /// has no planet beyond 0, and the second has no cash.
    /// </summary>
    [Theory]
    [InlineData(0, 180, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 180, true)]
    public void The_autosave_comes_after_45_seconds_and_backs_up_a_game_that_has_got_going(int planet, double cash, bool backedUp)
    {
        using var play = SmallGalaxy.With([planet]);
        play.Game.Homebase.cash = cash;
        Assert.False(play.Run(43, frame: 1).Game.SaveLoad.HasMainSave);

        // 43 seconds have passed without a main file, and these 2 reach the 45 at which the
        // autosave comes, just before the power goes.
        play.Run(2, frame: 1).PowerCut();

        Assert.True(play.Game.Planets.planetUnlocked[planet]);
        Assert.Equal(backedUp, play.Files.Exists(Backup));
    }

    [Fact]
    public void Two_empty_save_files_bring_up_the_load_error_panel_and_not_a_new_game()
    {
        using var play = Playtest.Mid();
        play.PowerCut(whileClosed: () =>
        {
            play.Files.Write(Main, []);
            play.Files.Write(Backup, []);
        });

        Assert.True(play.Game.LoadErrorPanel.IsShown);
        Assert.True(play.Game.SaveLoad.dataCorruptedInProcess);
    }

    [Fact]
    public void An_empty_main_file_counts_as_none()
    {
        using var play = Playtest.NewGame().PowerCut();
        Assert.True(play.Game.Startup.foundNoSave);
        Assert.False(play.Game.LoadErrorPanel.IsShown);
        Assert.False(play.Game.LoadingScreen.IsShown);
        Assert.True(play.Game.ConsentPanel.IsShown);

        play.Game.Homebase.cash = 777;
        // The move leaves no file under the main name, so the 777 can only have come from the
        // backup.
        play.Restart(whileClosed: () => File.Move(play.Files.PathOf(Main), play.Files.PathOf(Backup)));
        Assert.Equal(777, play.Game.Homebase.cash);
        Assert.Equal((true, false), (play.Game.Startup.firstTimeLoad, play.Game.Startup.foundNoSave));
    }

    [Fact]
    public void An_unreadable_save_is_left_alone_until_the_player_confirms_a_new_game()
    {
        using var play = Playtest.NewGame(new Setup { Files = new Dictionary<string, byte[]> { [Main] = Garbage } });
        Assert.Equal(play.Files.Path, play.TextOf("save-folder"));
        // The 50 seconds outlast the autosave's 45, and the absence, the way back from the
        // confirmation and the quit are further chances to write. None of them may touch the file.
        play.Run(50, frame: 1).Leave(TimeSpan.FromMinutes(5)).Tap("load-error-new-game").Tap("load-error-back").Tap("load-error-quit");
        Assert.True(play.Host.QuitAsked);
        Assert.Equal(Garbage, play.Restart().Files.Read(Main));

        play.Tap("load-error-new-game").Tap("load-error-confirm");
        play.Game.Homebase.cash = 777;
        // 46 seconds take in one autosave, without which the power cut would lose the 777.
        play.Run(46, frame: 1).PowerCut();

        Assert.False(play.Game.LoadErrorPanel.IsShown);
        Assert.Equal(777, play.Game.Homebase.cash);
    }

    [Fact]
    public void A_new_game_that_cannot_touch_the_disk_says_so_and_leaves_both_saves()
    {
        using var play = SmallGalaxy.With([0, 1]).Run(45, frame: 1);
        play.Files.FailsToWrite = name => name == Main;

        play.Game.NewGame.Reset();
        play.Tap("save-error-close");

        Assert.False(play.Game.SaveErrorPanel.IsShown);
        Assert.True(play.Files.Exists(Backup));
        // Writes to the main file still fail during this restart, so planet 1 must come from a
        // save made before the reset.
        Assert.True(play.Restart().Game.Planets.planetUnlocked[1]);
    }

    [Fact]
    public void The_battery_saver_holds_from_the_start_until_a_new_game()
    {
        using var play = Playtest.NewGame();
        play.Game.Homebase.batterySaverBool = true;
        // The 30 must follow from the saved flag at load, while the reset has to bring back 60 at
        // once, with no further start.
        Assert.Equal(30, play.Restart().Stage.TargetFrameRate);
        play.Game.NewGame.Reset();
        Assert.Equal(60, play.Stage.TargetFrameRate);
    }

    [Fact]
    public void The_beta_reward_is_paid_and_leads_to_the_review()
    {
        using var play = SmallGalaxy.With([]);
        play.Services.Settings.LumashiAddress = "https://example.com/lumashi";
        play.Game.BetaRewardPanel.StartRoutine(play.Game.BetaRewardPanel.BetaRewardDelay);

        play.AcceptTerms().Run(2.1).Tap("beta-claim").Tap("beta-review").Restart();

        Assert.Equal("/lumashi", Assert.Single(play.Host.Opened).AbsolutePath);
        Assert.Equal(100, play.Game.Homebase.darkMatter);
        Assert.True(play.Game.SaveLoad.betaRewardClaimedBool && play.Game.Homebase.ratedGameBool);
    }
}
