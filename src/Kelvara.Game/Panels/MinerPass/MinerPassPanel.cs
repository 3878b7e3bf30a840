/*
 * Offers the running event's pass, with its contents totalled from Event.MinerRewards on each
 * opening. Opening fills the view, shows it, then asks for store prices and writes the deadline.
 */
namespace Kelvara.Game;

/// <summary>The offer of the running event's pass.</summary>
public sealed class MinerPassPanel : Panel<MinerPassView>
{
    MiningEvent Event => game.MiningEvent;

    public override void Build() => game.UIManager.ClaimBackKey(View, CloseMinerPassPanel);

    public void OpenMinerPassPanel()
    {
        game.Sounds.Play(Clip.Click);
        View._minerPassSkin.Show(Event.Skin.Sprite, Theme.Cash);
        View._minerPassTitle.Text = Terms.EventPassMissions.MinerPassTitle.With(Event.Skin.Name.ToUpperInvariant());
        View.ShowContents(Sum(RewardType.DarkMatter), Sum(RewardType.EnergyCell), Sum(RewardType.HoloBolt),
            boosts: Event.MinerRewards.Sum(reward => reward.BoostCount),
            relics: Event.MinerRewards.Count(reward => reward.Type == RewardType.Relic));
        // Must come before UpdateMinerPassDeadline, which writes nothing while the view is
        // inactive.
        View.Active = true;
        game.Purchaser.IAPPriceChecks();
        UpdateMinerPassDeadline();
    }

    public void CloseMinerPassPanel()
    {
        game.Sounds.Play(Clip.Close);
        Hide();
    }

    /// <summary>
    /// Closes without the sound that CloseMinerPassPanel plays.
    /// </summary>
    public void Hide() => View.Active = false;

    public void UpdateMinerPassDeadline()
    {
        if (View.Active) View._deadline2.Text = game.MiningEventPanel.Deadline();
    }

    protected override MinerPassView CreateView() => new(this);

    /// <summary>
    /// Adds up the amounts in CountId, not the number of rewards: two of a type holding 50 and 100
    /// give 150. Relics are counted one per reward instead.
    /// </summary>
    int Sum(RewardType type) => Event.MinerRewards.Where(reward => reward.Type == type).Sum(reward => reward.CountId);
}
