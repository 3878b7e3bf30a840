/*
 * Drives the task window: while it is open, a routine calls TaskPanelUpdate every half second,
 * which has the daily and permanent tasks brought up to date and then writes the tiles through
 * FillTile. Tiles below Tasks.PermanentTiles hold the permanent tasks and those after them the
 * daily ones, and one index serves both View.tiles and Tasks.panelTaskInt. taskPanelOpenBool keeps
 * the routine alive, so opening sets it before the routine starts and closing ends the loop by
 * clearing it.
 */
namespace Kelvara.Game;

/// <summary>The open tasks, their progress and their rewards.</summary>
public sealed class TaskPanel : Panel<TaskView>
{
    public bool taskPanelOpenBool;

    Tasks tasks => game.Tasks;

    public override void Build()
    {
        foreach (var tile in View.tiles) game.Tooltips.ExplainWhenRefused(tile.taskButton, () => Terms.Locked.GoalFirst);
    }

    public void TaskPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive)
            return;

        game.Sounds.Play(Clip.Click);
        game.UIManager.CloseAll();
        taskPanelOpenBool = View.Active = true;
        game.Backdrop.WrapPanel(View, TaskPanelClose);
        RestartRoutine(TaskPanelUpdateFunction);
        tasks.newTaskAcknowledgedBool = true;
        game.Hud.NewTaskNote = false;
        game.Hud.Tasks.Arrow = false;
    }

    public void TaskPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        taskPanelOpenBool = View.Active = false;
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void Claim(int tile)
    {
        // ClaimReward takes no argument and learns which tile was pressed from this shared field,
        // so it must be set first.
        game.IntSelect.taskRewardSelectInt = tile;
        tasks.ClaimReward();
    }

    public void TaskPanelUpdate()
    {
        var daily = game.DailyTasks;
        daily.DailyTaskNewDayChecker();
        // The count of available tasks decides below which permanent tiles are shown, so it is
        // worked out before they are filled.
        tasks.CalculateTasksAvailable();
        tasks.CheckTasksProgress();
        View.allDone.Active = tasks.tasksAvailable == 0;
        for (var tile = 0; tile < Tasks.PermanentTiles; tile++)
            FillTile(tile, shown: tile < tasks.tasksAvailable);

        View.daily.Active = daily.dailyTasksIntroductionBool;
        if (!daily.dailyTasksIntroductionBool)
            return;

        // Days are folded into the hours: 1 day, 2 hours, 5 minutes and 9 seconds left reads
        // 26:05:09.
        var left = daily.dailyTaskNextDate - Clock.Now;
        View.dailyTaskNextResetText.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
        for (var index = 0; index < DailyTasks.Count; index++)
            FillTile(Tasks.PermanentTiles + index, shown: !daily.dailyTaskCompleteBool[index]);
    }

    protected override TaskView CreateView() => new(this);

    Routine TaskPanelUpdateFunction()
    {
        while (taskPanelOpenBool)
        {
            TaskPanelUpdate();
            yield return Wait.Seconds(0.5f);
        }
    }

    void FillTile(int index, bool shown)
    {
        var tile = View.tiles[index];
        // A hidden tile or a task without a row gives null, and the tile is then switched off with
        // its old content left in it.
        var row = shown ? tasks.RowOf(tasks.panelTaskInt[index]) : null;
        tile.Active = row != null;
        if (row == null)
            return;

        var (progress, target) = (tasks.taskCurrentProgress[row.Id], tasks.TargetOf(row));
        // Either sign is enough. A reached task also skips the division below, so 0 of 0 gives a
        // full bar.
        bool reached = tasks.taskComplete[row.Id] || progress >= target;
        var reward = row.Reward;
        tile.Show(row, tasks.CanClaim(row.Id));
        tile.taskSlider.Fill = reached ? 1 : (float)(progress / target);
        // A finished task reads as its goal, however far the count has run past it; an unfinished one is not rounded up to read as it.
        tile.taskSliderText.Text = $"{Write(reached ? target : ShortOf(progress, target, row.Type), row.Type)} / {Write(target, row.Type)}";
        tile.taskRewardText.Text = $"{Tr(Terms.Tasks.Reward)}: {Write(reward.Amount, reward.IsDarkMatter ? ProgressText.Whole : ProgressText.Money)}";
    }

    // 49.6 of 50 would be written "50 / 50" on a tile that cannot be claimed yet: such a count is cut to the figures shown.
    double ShortOf(double progress, double target, ProgressText type)
    {
        if (type == ProgressText.Money)
            return game.Converter.ShortOf(progress, target);
        // Only a count that reads the same as its target needs cutting. With two decimals, 4.998
        // of 5 would read 5.00 and is cut to 4.99.
        if (Write(progress, type) != Write(target, type))
            return progress;
        return type == ProgressText.Whole ? Math.Floor(progress) : Math.Floor(progress * 100) / 100;
    }

    // Money in the language's own form, as everywhere else: "$ 150" or "150 $".
    string Write(double number, ProgressText type) => type == ProgressText.Money
        ? game.Converter.SpacedCash(number).Trim()
        : number.ToString(type == ProgressText.Whole ? "f0" : "f2", game.LocalisationUtils.Culture);
}
