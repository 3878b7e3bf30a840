/*
 * Fills and shows the closing summary of a mining event. It only displays the rewards it is given
 * and grants nothing itself.
 */
namespace Kelvara.Game;

/// <summary>Tells that an event is over, and lists what its close has granted.</summary>
public sealed class EndOfEventPanel : Panel<EndOfEventView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, Close);

    public void ShowEndOfEventRewards(List<Reward> rewards)
    {
        // Level, name and skin are read from the live event, so the call must come before a new
        // event replaces them.
        var miningEvent = game.MiningEvent;
        game.MiningEventPanel.Hide();
        View._endOfEventPlayerLevel.Text = Terms.Event.Level.With(miningEvent._playerLevel);
        View._endOfEventEventName.Text = miningEvent._eventName.ToUpperInvariant();
        View.ship.Picture = miningEvent.Skin.Sprite;
        // The filter must run before the lookup, whose result is taken as never null.
        View.List([.. rewards.Where(IsWorthListing).Select(reward => RewardLook.Of(game, reward)!)]);
        View.Active = true;
    }

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override EndOfEventView CreateView() => new(this);

    /// <summary>
    /// A list holding only None and Perk comes out empty, and the view then shows its thanks.
    /// </summary>
    bool IsWorthListing(Reward reward)
    {
        if (reward.Type == RewardType.None) Log.Info("Reward none are not claimable at the end of an event.");
        else if (reward.Type == RewardType.Perk) Log.Info("Perk are not claimable at the end of an event.");
        else return true;
        return false;
    }
}
