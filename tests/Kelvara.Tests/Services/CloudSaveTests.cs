/*
 * Checks the copy of the game in the platform's cloud slot: how it is saved, loaded over the
 * running game, offered at a start without files and renewed by the autosave. Most tests work the
 * cloud panel, where a confirmation can stand between a tap and its effect, and then run a moment
 * for the service to answer. LocalGameServices stands for the platform and keeps the slot in a
 * file of the test folder, so a test can compare its bytes before and after.
 */
namespace Kelvara.Tests;

public sealed class CloudSaveTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    GameScene game => play.Game;

    LocalGameServices Service => (LocalGameServices)play.Services.GameServices;

    /// <summary>
    /// Read from the file at each use, so bytes taken earlier can be compared with what the slot
    /// holds now. It is null when there is no file.
    /// </summary>
    byte[]? Slot => play.Files.Read(LocalGameServices.SavedGamesFile);

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_game_copied_to_the_cloud_comes_back_after_a_new_game()
    {
        game.Homebase.darkMatter = 777;
        play.SaveToCloud();
        game.NewGame.Reset();
        // A start with local save files must not fetch the copy by itself.
        play.Restart().Run(0.3);
        Assert.NotEqual(777, game.Homebase.darkMatter);

        // The copy replaces the running game only once the player has said yes.
        play.OpenCloud().Tap("cloud-load").Tap("confirm-no").Run(0.3);
        Assert.NotEqual(777, game.Homebase.darkMatter);
        play.Tap("cloud-load").Tap("confirm-yes").Run(0.3);
        Assert.Contains("successfully loaded", play.TextOf("cloud-message"));
        // The restart shows that the loaded copy has become the local save too.
        play.Tap("cloud-message-close").Restart();
        Assert.Equal((777, 2), (game.Homebase.darkMatter, game.Planets.bestPlanetUnlocked));
    }

    [Theory]
    [InlineData("cloud-offer-load", true)]
    [InlineData("cloud-offer-close", false)]
    public void A_start_without_save_files_offers_the_copy(string choice, bool restored)
    {
        game.Homebase.darkMatter = 777;
        play.SaveToCloud().RestartWithoutSaves().Tap(choice).Run(0.3);
        // One of the two must come about and not both: a restored game goes past the consent
        // panel, and a declined offer leads to it like any new game.
        Assert.Equal((restored, !restored), (game.Homebase.darkMatter == 777, game.ConsentPanel.IsShown));
        Assert.False(play.IsShown("cloud-offer-close"));
    }

    [Fact]
    public void A_copy_that_is_ahead_is_only_replaced_on_confirmation()
    {
        (game.Prestige.galaxiesSold, game.Prestige.prestigePointsEarned, game.Homebase.playTime) = (2, 500, 9000);
        play.SaveToCloud();
        byte[]? ahead = Slot;
        (game.Prestige.galaxiesSold, game.Prestige.prestigePointsEarned, game.Homebase.playTime) = (1, 20, 100);
        // The running game is now behind the copy, and 62 seconds take in a turn of the minute's
        // autosave, which must leave the slot alone as well.
        play.Restart().Run(62, 0.25).OpenCloud();
        Assert.Contains("credits earned greater", play.TextOf("cloud-conflict"));
        play.Tap("cloud-save").Tap("confirm-no").Run(0.5);
        Assert.Equal(ahead, Slot);

        play.Tap("cloud-save").Tap("confirm-yes").Run(0.5);
        Assert.Equal(1, game.CloudSave.summary.cloudGalaxiesSold);
    }

    /// <summary>
    /// Planets count from 0, so 6 is the seventh.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_copy_is_renewed_every_minute_from_the_seventh_planet(int bestPlanet, bool copied)
    {
        game.Planets.bestPlanetUnlockedEver = bestPlanet;
        Assert.Equal(copied, play.Run(62, 0.25).Files.Exists(LocalGameServices.SavedGamesFile));
    }

    [Fact]
    public void A_copy_that_cannot_be_read_is_not_taken_for_an_empty_slot()
    {
        game.Planets.bestPlanetUnlockedEver = 7;
        play.SaveToCloud();
        byte[]? before = Slot;
        FileStream? locked = null;
        // The lock is taken while the game is closed, so the slot cannot be read from the very
        // start, nor at the autosave within the 62 seconds.
        play.Restart(whileClosed: () =>
            locked = File.Open(play.Files.PathOf(LocalGameServices.SavedGamesFile), FileMode.Open, FileAccess.Read, FileShare.None));
        using (locked) play.Run(62, 0.25);
        Assert.Equal(before, Slot);

        CloudRead? read = null;
        // With the lock gone the slot must read as a copy again, so the earlier failure has not
        // stuck.
        game.CloudSave.ReadFromCloud(outcome => read = outcome);
        play.Run(0.3);
        Assert.Equal(CloudRead.Copy, read);
    }

    [Fact]
    public void Loading_the_copy_in_play_keeps_a_beam_in_place_of_its_ship()
    {
        game.Planets.speedLevel[0] = 600;
        // The level was set by hand, so the rates that follow from it have to be worked out before
        // the save.
        game.PlanetRates.AllPlanetCalcs();
        play.SaveToCloud();
        game.CloudSave.LoadFromCloud();
        Assert.Contains("successfully loaded", play.Run(0.5).TextOf("cloud-message"));
        // No restart lies between the load and this check, so the load itself must have put the
        // beam on the route and hidden the ship.
        var route = game.Galaxy.shipSlider[0];
        Assert.Equal((true, true, false), (game.Planets.planetSpeedPastMax[0], route._beam.Active, route._cargoShipAnchor.Active));
    }

    [Fact]
    public void A_failed_local_write_commits_nothing()
    {
        byte[]? before = play.SaveToCloud().Files.Read(LocalGameServices.SavedGamesFile);
        // The local save comes before the commit, so its failure must stop the copy and leave the
        // slot's bytes as they were.
        play.Files.FailsToWrite = name => name == SaveFiles.MainName;
        play.Tap("cloud-save").Run(0.5);
        Assert.Equal(before, Slot);
    }

    [Fact]
    public void A_state_out_of_bounds_goes_to_the_copy_set_right()
    {
        // A boost on a planet that does not exist.
        game.Boosts.planetBoostedInt = 500;
        play.SaveToCloud();
        // Putting the running game back to 0 shows that the bytes read below hold the state as it
        // was saved, with 500 brought down to the last planet's index.
        game.Boosts.planetBoostedInt = 0;
        Assert.NotNull(Slot);
        Assert.Equal(Planets.Count - 1, SaveFormat.Read(game.SaveLoad.byteData!).planetBoostedInt);
    }

    [Fact]
    public void An_empty_or_unreadable_slot_loads_nothing_and_says_so()
    {
        double darkMatter = game.Homebase.darkMatter;
        Assert.Contains("no cloud copy", play.OpenCloud().Tap("cloud-load").Tap("confirm-yes").Run(0.3).TextOf("cloud-message"));

        // Committed straight to the service, because the game itself would not write three bytes
        // that are no save record.
        Service.Commit(new(CloudSave.m_saveName, "", default), [1, 2, 3], (_, _) => { });
        byte[]? damaged = Slot;
        Assert.Contains("damaged", play.Tap("cloud-message-close").Tap("cloud-load").Tap("confirm-yes").Run(0.3).TextOf("cloud-message"));
        game.Prestige.galaxiesSold = 1;
        // Called directly and not waited for. The autosave must keep the damaged bytes, as it must
        // not take them for an empty slot.
        game.CloudSave.CloudAutoSave();
        play.Run(0.5);
        Assert.Equal(damaged, Slot);
        Assert.Equal(darkMatter, game.Homebase.darkMatter);
    }

    /// <summary>
    /// In a tournament or a challenge only a copy saved during one may be loaded. The version then
    /// counts for the tournament alone: 437 is too old there and 438 is not, while a challenge
    /// accepts 437. Outside both nothing stands in the way.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 493, null)]
    [InlineData(false, true, false, 493, "Cloud/ExitToLoad")]
    [InlineData(true, false, false, 493, "Cloud/ExitToLoad")]
    [InlineData(true, false, true, 437, "Cloud/TooOldToLoad")]
    [InlineData(true, false, true, 438, null)]
    [InlineData(false, true, true, 437, null)]
    public void A_race_cannot_be_won_with_an_outside_copy(bool tournament, bool challenge, bool savedDuringOne, int version, string? obstacle)
    {
        (game.TournamentManager.tournamentPlay, game.Challenge.challengeActiveBool) = (tournament, challenge);
        // The obstacle is judged from the summary and the running game, so no copy has to be in
        // the slot.
        var copy = CloudSummary.None with { cloudSaveDuringChallengeOrTournament = savedDuringOne, cloudSaveVersion = version };
        Assert.Equal(obstacle, copy.LoadObstacle(game)?.Key);
    }

    [Fact]
    public void Signing_out_lasts_until_the_player_signs_in_again()
    {
        play.OpenServices();
        Assert.Equal("Signed in as: Captain", play.TextOf("services-status"));
        // The player starts signed in, so this tap signs out, and the restart must not sign in
        // again by itself. The later tap must last over a restart in the same way.
        play.Tap("services-sign-in").Restart().OpenServices();
        Assert.False(play.CanTap("services-cloud"));
        Assert.True(play.Tap("services-sign-in").Restart().Services.GameServices.IsSignedIn);
    }
}
