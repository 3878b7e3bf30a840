namespace Kelvara.Game;

/// <summary>Takes down what only play puts up, when a load or a new game replaces the game that is running.</summary>
public sealed class OldGame : GameComponent
{
    bool playing;

    public override void Start() => playing = true;

    /// <summary>Runs before the next game is set up, which shows again what it has earned.</summary>
    public void PutAway()
    {
        if (!playing) return;
        HideButtons();
        HideHints();
        HidePopups();
        game.Smelting.StopSmeltFunctionTimer();
        game.Crafting.StopSmeltFunctionTimer();
        game.SurgeEffects.StopAbandonedSmelters();
        game.PackAdverts.Withdraw();
        RestartRoutine(OnceReplaced);
    }

    Routine OnceReplaced()
    {
        yield return Wait.EndOfFrame;
        game.PackAdverts.Watch();
        // The check that the set-up ran still counted this game's managers, colonies and rovers.
        game.Achievements.AchievementCheck();
    }

    void HideButtons() => game.Hud.Rovers.Active = game.Hud.AdBoostOffer.Active = game.Hud.Ark.Active = false;

    void HideHints()
    {
        foreach (var tab in game.BottomBar.Tabs) tab.Arrow = false;
        game.Hud.NewTaskNote = game.Hud.Rovers.Arrow = game.PrestigeRewardPanel.NewRoomArrowShown = false;
        game.ManagerTutorial.HideAll();

        // Or the next galaxy's value, which is loaded before its tasks, would open one of this game's.
        game.Tasks.newTaskAcknowledgedBool = false;
    }

    // These can stay open under the settings.
    void HidePopups()
    {
        game.WelcomeBackPanel.Dismiss();
        game.RatePromptPanel.RateGameNo();
        if (game.HolidayBundlePanel.holidayBundlePanelOpenBool) game.HolidayBundlePanel.HolidayBundlePanelClose();
    }
}
