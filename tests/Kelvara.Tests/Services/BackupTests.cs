/*
 * Checks the copies of the save that the game keeps with its backend, and the recovery from them
 * that a statistic asks for. A save renews a three-day and a ten-day slot, each when its own time
 * is up. Recovery reads a slot, replaces the running game with it and sets RecoveryModuleEnabled
 * back to 0. The slots hold save records as text, which BackupText decodes and SaveFormat reads.
 */
namespace Kelvara.Tests;

public sealed class BackupTests : IDisposable
{
    static readonly byte[] Rubbish = [1, 2, 3];

    readonly Playtest play = Playtest.Early();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Each_slot_is_renewed_in_its_own_time()
    {
        SaveAfter(TimeSpan.FromDays(10), darkMatter: 1);
        Assert.Equal("ThreeDay: [20 June 2026] TenDay: [20 June 2026]", play.UserData(BackendBackups.BACKUP_DATE));
        // 71 hours renew neither slot, and one more makes the 72 of the three-day slot. The 7 days
        // after that bring the ten-day slot to its 10, and the other is due again as well.
        Assert.Equal((1, 1), SaveAfter(TimeSpan.FromHours(71), darkMatter: 2));
        Assert.Equal((3, 1), SaveAfter(TimeSpan.FromHours(1), darkMatter: 3));
        Assert.Equal((4, 4), SaveAfter(TimeSpan.FromDays(7), darkMatter: 4));
    }

    [Fact]
    public void A_game_whose_two_files_are_destroyed_is_recovered()
    {
        SaveAfter(TimeSpan.FromDays(3), darkMatter: 777);
        play.Restart(whileClosed: () =>
        {
            play.Files.Write(SaveFiles.MainName, Rubbish);
            play.Files.Write(SaveFiles.BackupName, Rubbish);
            play.EditStatistics(("RecoveryModuleEnabled", 2));
        }).Run(OnlineServices.FirstPassSeconds, 0.25);

        // The unreadable main file is kept under a key of its own, so recovery does not destroy
        // what was there.
        Assert.Equal(Rubbish, BackupText.Decode(play.UserData(BackendBackups.CORRUPTED_SAVE_NORMAL_KEY)!));
        Assert.Contains("successfully retrieved", play.TextOf("cloud-message"));
        Assert.Equal(0, play.Statistics()["RecoveryModuleEnabled"]);
        // The restart shows that the recovered game was also written to the local files.
        Assert.Equal(777, play.Restart().Game.Homebase.darkMatter);
    }

    [Fact]
    public void Recovery_falls_back_on_the_older_slot_and_claims_no_success_without_one()
    {
        SaveAfter(TimeSpan.FromDays(10), darkMatter: 777);
        string good = play.UserData(BackendBackups.TEN_DAY_SLOT_KEY)!;
        // A stream cut short is no record at all.
        byte[] refused = BackupText.Decode(good);
        // This slot is valid Base64 around half a record, while the other fails at the Base64
        // already, so both ways of being unreadable are met.
        play.SetUserData(BackendBackups.THREE_DAY_SLOT_KEY, BackupText.Encode(refused[..(refused.Length / 2)]));
        play.SetUserData(BackendBackups.TEN_DAY_SLOT_KEY, "no Base64!");
        play.Game.Homebase.darkMatter = 5;
        play.Support(("RecoveryModuleEnabled", 1), ("darkMatterChange", 10));
        // With no slot to use, the gift still goes to the running game, 5 and 10, and the request
        // stays at 1 for a later pass.
        Assert.Equal((15, 1, false), (play.Game.Homebase.darkMatter, play.Statistics()["RecoveryModuleEnabled"], play.IsShown("cloud-message")));

        play.SetUserData(BackendBackups.TEN_DAY_SLOT_KEY, good);
        Assert.Equal(777, play.Support().Game.Homebase.darkMatter);
    }

    [Fact]
    public void A_gift_waits_behind_the_load_error()
    {
        play.Restart(whileClosed: () =>
        {
            play.Files.Write(SaveFiles.MainName, Rubbish);
            play.Files.Write(SaveFiles.BackupName, Rubbish);
            play.EditStatistics(("darkMatterChange", 10));
        }).Run(OnlineServices.FirstPassSeconds, 0.25);
        // The statistic keeps its 10, so the gift is not spent while there is no loaded game to
        // receive it.
        Assert.Equal(10, play.Statistics()["darkMatterChange"]);
    }

    [Fact]
    public void Gifts_and_purchases_go_to_the_recovered_game()
    {
        SaveAfter(TimeSpan.FromDays(3), darkMatter: 777);
        play.SetUserData("XsollaPurchases", ProductId.Gems[0]);
        play.Support(("RecoveryModuleEnabled", 1), ("darkMatterChange", 10)).Support();
        // The gift and the purchase must land on top of the recovered 777, and the second pass
        // must not pay either again.
        Assert.Equal(777 + 10 + 110, play.Game.Homebase.darkMatter);
    }

    [Fact]
    public void Support_can_ask_for_the_latest_save()
    {
        // The 42 is set after the request was read, so it can reach the slot only through the save
        // that follows.
        play.Support(("PushLatestSaveOnCloud", 1)).Game.Homebase.darkMatter = 42;
        play.Game.SaveLoad.Save();
        play.Run(0.2);
        Assert.Equal((42, 0), (DarkMatterIn(BackendBackups.LATEST_SAVE), play.Statistics()["PushLatestSaveOnCloud"]));
    }

    (int ThreeDay, int TenDay) SaveAfter(TimeSpan away, int darkMatter)
    {
        play.Restart(away).Game.Homebase.darkMatter = darkMatter;
        // The short run before the save gives the services time to answer after the restart, and
        // the one after it lets the copies arrive before the slots are read.
        play.Run(0.2).Game.SaveLoad.Save();
        play.Run(0.2);
        return (DarkMatterIn(BackendBackups.THREE_DAY_SLOT_KEY), DarkMatterIn(BackendBackups.TEN_DAY_SLOT_KEY));
    }

    int DarkMatterIn(string slot) => SaveFormat.Read(BackupText.Decode(play.UserData(slot)!)).darkMatter;
}
