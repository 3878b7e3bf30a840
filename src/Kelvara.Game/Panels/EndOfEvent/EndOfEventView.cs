/*
 * Shows the event's name, level and ship above one of two endings. The constructor builds both
 * tiles, and List picks between them by the number of rewards, so it has to run before the view is
 * shown.
 */
namespace Kelvara.Game;

/// <summary>The level reached, over either the rewards that were still unclaimed or a word of thanks.</summary>
public sealed class EndOfEventView : Modal
{
    public readonly Label _endOfEventEventName = Title().Centered();
    public readonly Label _endOfEventPlayerLevel = new Label(TextStyles.Huge).Color(Theme.Cash).Centered().Id("event-end-level");
    public readonly Image ship = Pic(null, 96);

    readonly GridBox _unclaimedRewardUIs = Grid(2);
    readonly Node _unclaimedRewardsTile, _closeEndOfRewardTile;

    /// <summary>
    /// The two tiles are assigned in the middle of the layout expression. Their buttons can share
    /// one id because List leaves only one tile active.
    /// </summary>
    public EndOfEventView(EndOfEventPanel panel) => Content = Column(
        EventArt.Haloed(ship, Theme.Cash, 130).AlignX(Align.Center),
        Column(Strong(Terms.Event.Over).Color(Theme.Quiet).Centered(), _endOfEventEventName, _endOfEventPlayerLevel).Gap(2),
        _unclaimedRewardsTile = Column(
            Quiet(Terms.Event.OverUnclaimed).Centered(),
            Scroll(_unclaimedRewardUIs),
            TextButton(Terms.Event.Collect, panel.Close).Id("event-end-close")).Gap(12),
        _closeEndOfRewardTile = Column(
            Quiet(Terms.Event.OverAllClaimed).Centered(),
            TextButton(Terms.Event.Done, panel.Close).Id("event-end-close")).Gap(12)).Gap(10);

    public void List(List<RewardLook> rewards)
    {
        // Without this, rewards from an earlier event would stay in the grid.
        _unclaimedRewardUIs.Clear();
        foreach (var (index, look) in rewards.Index())
            _unclaimedRewardUIs.Add(new RewardUI($"event-end-reward-{index}").Height(72).With(view => view.Show(look)));
        // The two conditions are exact opposites: three rewards show the grid, none shows the
        // thanks.
        _unclaimedRewardsTile.Active = rewards.Count > 0;
        _closeEndOfRewardTile.Active = rewards.Count == 0;
    }
}
