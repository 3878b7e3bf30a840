namespace Kelvara.Testing;

/// <summary>The screens of starting up, and of saves that fail.</summary>
public sealed class StartupShots : IShots
{
    static readonly Setup DamagedSave = new() { Files = new Dictionary<string, byte[]> { [SaveFiles.MainName] = [1, 2, 3] } };

    public IEnumerable<Shot> Shots =>
    [
        new("loading", Progress.New, play => play.Game.LoadingScreen.Show()),
        new("load-error", Progress.New, _ => { }) { Setup = DamagedSave },
        new("load-error-new-game", Progress.New, play => play.Tap("load-error-new-game")) { Setup = DamagedSave },
        new("load-error-unreadable", Progress.New, play => play.Game.LoadErrorPanel.ShowUnreadable()) { Setup = DamagedSave },
        new("loaded-backup", Progress.Early, play => play.Restart(whileClosed: () => LeaveOnlyTheBackup(play.Files))),
        new("loaded-repaired", Progress.Early, play => play.Restart(whileClosed: () => PutCashOutOfBounds(play.Files))),
        new("save-error", Progress.Early, FailToSave),
        new("save-error-refused", Progress.Early, RefuseToSave),
        new("save-error-stalled", Progress.Early, play => play.Game.SaveErrorPanel.ShowStalledWrite(SaveFiles.MainName)),
        new("beta-reward", Progress.Early, OfferBetaReward),
        new("beta-rate", Progress.Early, play => play.Game.BetaRatePanel.Show()),
    ];

    static void LeaveOnlyTheBackup(DataFolder files) =>
        File.Move(files.PathOf(SaveFiles.MainName), files.PathOf(SaveFiles.BackupName), overwrite: true);

    // Another program's copy of the main file, with no check beside it, whose cash is not a number: it loads, mended.
    static void PutCashOutOfBounds(DataFolder files)
    {
        var data = SaveFormat.Read(files.Read(SaveFiles.MainName)!);
        data.cash = double.NaN;
        files.Write(SaveFiles.MainName, SaveFormat.Write(data));
        files.Delete(SaveFiles.CheckName(SaveFiles.MainName));
    }

    static void FailToSave(Playtest play)
    {
        play.Files.FailsToWrite = _ => true;
        play.Game.SaveLoad.Save();
        play.Game.SaveLoad.FinishWriting();
    }

    // A boost on a planet that does not exist is a state that the next start would refuse.
    static void RefuseToSave(Playtest play)
    {
        play.Game.Boosts.planetBoostedInt = 500;
        play.Game.SaveLoad.Save();
        play.Game.Boosts.planetBoostedInt = 0;
    }

    static void OfferBetaReward(Playtest play)
    {
        play.Game.BetaRewardPanel.StartRoutine(play.Game.BetaRewardPanel.BetaRewardDelay);
        play.Run(2.1);
    }
}
