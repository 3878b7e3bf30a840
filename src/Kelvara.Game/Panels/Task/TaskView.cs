/*
 * Builds the task card and its tiles, while TaskPanel decides what they show. TaskView makes all
 * the tiles in one array and cuts it at Tasks.PermanentTiles, the first part under the title and
 * the rest in the daily block, so a tile's index alone says where it stands. TaskTile.Show sets
 * the picture, goal text, colours and button of a row; the panel writes the bar, the count and the
 * reward amount itself through the public fields.
 */
namespace Kelvara.Game;

/// <summary>The card that lists the open tasks, with the two of the day below them.</summary>
public sealed class TaskView : Popup
{
    public readonly Label taskTitleText = Title(Terms.Tasks.Title), dailyTaskNextResetText = Small().Id("task-countdown");
    public readonly TaskTile[] tiles;
    public readonly Node daily, allDone = Column(Emblem(Icon.Trophy, Theme.Cash), Quiet(Terms.Tasks.AllDone).Centered()).Padding(0, 12);

    public TaskView(TaskPanel panel)
    {
        // Comes first because the daily block and the content both slice this array. Each button
        // keeps its own index, so a click reaches Claim with the number of its tile.
        tiles = [.. Enumerable.Range(0, Tasks.Tiles).Select(tile => new TaskTile(tile, () => panel.Claim(tile)))];
        var heading = Row(
            Glyph(Icon.Calendar, Theme.DarkMatter),
            Heading(Terms.Tasks.Daily).Grow(),
            Caption(Terms.Tasks.NewIn),
            Chip(dailyTaskNextResetText, Theme.DarkMatter));
        daily = Column(heading.Margin(0, 8, 0, 2), Column(tiles[Tasks.PermanentTiles..]));
        Content = Column(
            Header(taskTitleText, panel.TaskPanelClose, "task-close"),
            Scroll(Column(tiles[..Tasks.PermanentTiles]), allDone, daily)).Gap(12);
    }
}

/// <summary>One task: its goal, how far it has come, its reward and the button that claims it.</summary>
public sealed class TaskTile : RowBox
{
    public readonly Label taskDescriptionText = new(TextStyles.Name with { Wraps = true }), taskSliderText = Small().Color(Theme.Quiet);
    public readonly Label taskRewardText = Small();
    public readonly Bar taskSlider = ProgressBar();

    public readonly Button taskButton;
    readonly Image picture = Pic(null, 32), darkMatter = Pic(Icon.DarkMatter, 16);
    readonly Box plate;
    readonly Color accent;

    public TaskTile(int tile, Action claim)
    {
        accent = tile < Tasks.PermanentTiles ? Theme.Info : Theme.DarkMatter;
        plate = Stack(picture).Size(48);
        taskButton = TextButton(Terms.Tasks.Claim, claim).MinWidth(84).Id($"task-claim-{tile}");
        this.Holding(
            Column(
                Row(plate, Column(taskDescriptionText, Row(taskRewardText, darkMatter).Gap(3)).Gap(2).Grow(), taskButton).Gap(12),
                Row(taskSlider.Grow(), taskSliderText.RightAligned().MinWidth(84)).Gap(12)).Grow())
            .Padding(12, 10).Id($"task-{tile}");
    }

    public void Show(TaskRow row, bool claimable)
    {
        // A reward ready to claim overrides the tile's own accent. A picture that is not tinted
        // stays white, and then only its plate takes this colour.
        var color = claimable ? Theme.Go : accent;
        (picture.Picture, picture.Color, plate.Skin) = (row.Goal.Picture, row.Goal.Tinted ? color : Color.White, Skins.Tint(color));
        (darkMatter.Active, taskRewardText.Color) = (row.Reward.IsDarkMatter, row.Reward.IsDarkMatter ? Theme.DarkMatter : Theme.Cash);
        (Skin, taskButton.Interactable) = (claimable ? Skins.Done : Skins.Card, claimable);
        taskDescriptionText.Text = row.Description;
    }
}
