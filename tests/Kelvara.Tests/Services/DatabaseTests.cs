/*
 * Drives the game's Firebase manager, and the play and saving that must go on without it, through
 * a Playtest whose services are cast to their Local classes so that a test can break them. Faults
 * enter in three ways: through PrepareServices before the game starts, on play.Services while it
 * runs, or as damaged files. Requests are answered by callback, so the tests run at least a frame
 * before they look at the result.
 */
namespace Kelvara.Tests;

public sealed class DatabaseTests
{
    [Fact]
    public void The_start_is_retried_and_announced_once()
    {
        // The database must be unreachable before the game first tries to start it; set any later,
        // the first attempt might already have succeeded.
        using var play = Playtest.NewGame(new() { PrepareServices = services => ((LocalDatabase)services.Database).Unreachable = true });
        int announced = 0;
        play.Game.FirebaseManager.OnStart += () => announced++;
        Assert.False(play.Run(7, 0.25).Game.FirebaseManager.Started);
        ((LocalDatabase)play.Services.Database).Unreachable = false;
        // Nothing here asks for a new start, so the manager has to try again by itself within
        // these ten seconds.
        play.Run(10, 0.25);
        Assert.Equal(1, announced);
    }

    [Fact]
    public void A_listener_hears_the_value_now_and_at_each_change()
    {
        using var play = Playtest.NewGame();
        var opens = play.Stage.Clock.UtcNow.AddSeconds(3);
        ((LocalDatabase)play.Services.Database).Compute("Gate", now => new Dictionary<string, object?> { ["Open"] = now >= opens });
        var heard = new List<object?>();
        using var _ = play.Game.FirebaseManager.GetReference("Gate/Open").Listen(snapshot => heard.Add(snapshot.Value), _ => { });
        play.Run(8, 0.25);
        // Eight seconds in steps of 0.25 are 32 frames, yet two values are heard: false at once
        // and true after three seconds. An unchanged value is not reported again.
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void Writes_keep_other_children_outlast_a_restart_and_make_no_files()
    {
        using var play = Playtest.NewGame();
        // The key looks like a path. Were ".." resolved, the read of "Board/../escape" below would
        // miss this entry, and a store with a folder for each node would fail the check for
        // directories.
        var entry = play.Game.FirebaseManager.Reference.Child("Board").Child("../escape");
        entry.UpdateChildren(new Dictionary<string, object?> { ["name"] = "Ada", ["level"] = 1 });
        // Names only the level, so "name" must survive the update. 2.5e30 is far beyond the range
        // of a long and must come back as a double.
        entry.UpdateChildren(new Dictionary<string, object?> { ["level"] = 2.5e30 });

        DataSnapshot? read = null;
        play.Restart().Game.FirebaseManager.GetValue("Board/../escape", snapshot => read = snapshot);
        play.Frame();
        Assert.Equal(("Ada", 2.5e30), (read!.Child("name").Value, read.Child("level").Number));
        Assert.Empty(Directory.GetDirectories(play.Files.Path));
    }

    [Fact]
    public void A_file_with_a_garbled_text_is_set_aside()
    {
        using var play = Playtest.NewGame();
        // 0xFF never occurs in valid UTF-8, while the JSON syntax around it is whole.
        play.Restart(whileClosed: () => play.Files.Write("database.json", [.. "{ \"Board\": { \"name\": \"A"u8, 0xFF, .. "a\" } }"u8]));
        DataSnapshot? read = null;
        play.Game.FirebaseManager.GetValue("Board", snapshot => read = snapshot);
        play.Frame();
        // A callback that never came would make the first part null, which is not equal to false.
        Assert.Equal((false, true), (read?.Exists, play.Files.Exists("database.json.damaged")));
    }

    [Theory]
    [InlineData(500L, 500)]
    [InlineData("500", 0)]
    public void The_version_is_only_taken_from_a_sound_node(object newest, int stored)
    {
        var info = new Dictionary<string, object?> { ["GameVersion"] = newest, ["MinVersion"] = 400 };
        using var play = Playtest.NewGame(new() { PrepareServices = services => ((LocalDatabase)services.Database).Compute("GameInfo", _ => info) });
        Assert.Equal(stored, play.Run(0.3).Game.SaveLoad.storeVersionNumber);
    }

    [Fact]
    public void With_every_service_failing_the_game_still_plays_and_saves()
    {
        using var play = Playtest.At(Progress.Early, new() { PrepareServices = CutOff });
        int level = play.Game.Planets.Levels(PlanetStat.Mining)[0];
        play.Tap("hud-settings").Tap("settings-leaderboard").Run(0.3).Escape().Tap("settings-services").Tap("services-sign-in").Escape().Escape();
        play.Tap("planet-0").Tap("upgrade-mining").Run(70, 0.5).PowerCut();
        Assert.Equal(level + 1, play.Game.Planets.Levels(PlanetStat.Mining)[0]);

        static void CutOff(Services services) => ((LocalBackend)services.Backend).Unreachable =
            ((LocalDatabase)services.Database).Unreachable = ((LocalGameServices)services.GameServices).Unreachable = true;
    }

    [Fact]
    public void Damaged_service_files_are_set_aside()
    {
        // "{ oops" is not valid JSON, so each of the four readers has to cope with a file it
        // cannot parse.
        string[] names = [LocalBackend.StatisticsFile, LocalBackend.UserDataFile, LocalGameServices.SavedGamesFile, "game-services.json"];
        using var play = Playtest.NewGame(new() { Files = names.ToDictionary(name => name, _ => "{ oops"u8.ToArray()) }).Run(5, 0.25);
        Assert.All(names, name => Assert.True(play.Files.Exists(name + ".damaged"), name));
    }
}
