/*
 * Shows one mission as a row whose right side changes with the mission's state. Initialize binds a
 * mission, or null, to the row, and UpdateState reads everything anew from it, so the panel can
 * call that at each refresh. The claim button hands the bound mission back to the callback.
 */
namespace Kelvara.Game;

/// <summary>One mission: under way, with XP to claim, or completed.</summary>
public sealed class MissionEntryUI : RowBox
{
    const float SideWidth = 124;

    static readonly Skin Claimable = Skins.Accent(Theme.Go);

    readonly Image icon = Glyph(Icon.Event, Theme.Info, 25);
    readonly Label _label = new(TextStyles.Name with { Wraps = true });
    readonly Label _tier = Small().Color(Theme.Quiet).Centered();
    readonly Label _onGoingXp = Figure().Color(Theme.Go);
    readonly Label _onGoingGaugeProgress = Small().Color(Theme.Quiet);
    readonly Bar _onGoingGauge = ProgressBar();
    readonly Node progress, reward, _completedGO;
    readonly Button _claimButton;
    /// <summary>
    /// Null while the row has no mission. The claim button relies on it being set, which holds
    /// because UpdateState keeps such a row hidden.
    /// </summary>
    BaseEventMission? mission;

    public MissionEntryUI(int row, Action<BaseEventMission> claim)
    {
        Add(
            Column(Stack(icon).Size(44).Skin(Skins.Tint(Theme.Info)), _tier).Gap(3).Width(44),
            Column(_label, progress = Column(_onGoingGauge, _onGoingGaugeProgress).Gap(4)).Gap(6).Grow(),
            reward = Row(Glyph(Icon.Sparkle, Theme.Go, 16), _onGoingXp, Small(Terms.Event.Xp).Color(Theme.Quiet))
                .Gap(4).Justify(Align.End).Width(72),
            _claimButton = TextButton("", () => claim(mission!)).Width(SideWidth).Id($"event-mission-claim-{row}"),
            _completedGO = Row(Glyph(Icon.Check, Theme.Go, 18), Strong(Terms.Event.Completed).Color(Theme.Go)).Gap(4));
        this.Padding(12, 10).Gap(12).Hidden().Id($"event-mission-{row}");
    }

    public void Initialize(BaseEventMission? shown)
    {
        mission = shown;
        if (mission != null) icon.Picture = MissionCatalogue.KindOf(mission).Icon;
        UpdateState();
    }

    public void UpdateState()
    {
        // A mission that has not been launched keeps its row hidden, and its texts are left as
        // they were.
        Active = mission is { IsLaunched: true };
        if (mission == null || !Active) return;

        // One of three states wins: XP to claim first, then completed, then under way. A completed
        // mission with XP left therefore still shows its button.
        _claimButton.Active = mission.IsRewardToClaimAvailable();
        _completedGO.Active = !_claimButton.Active && mission.IsMissionCompleted();
        progress.Active = reward.Active = !_claimButton.Active && !_completedGO.Active;
        Skin = _claimButton.Active ? Claimable : Skins.Card;
        _label.Color = _completedGO.Active ? Theme.Quiet : Theme.Text;

        _label.Text = mission.GetTitle();
        // Tiers count from 0, so tier 0 of 5 reads "1/5".
        _tier.Text = $"{mission.GetLowestTierToShowInfo() + 1}/{mission.MaxTier}";
        _onGoingXp.Text = mission.GetXPReward().ToString();
        _claimButton.Text = Terms.EventPassMissions.ClaimXp.With(mission.GetXPReward());
        _onGoingGaugeProgress.Text = mission.GetProgressString();
        _onGoingGauge.Fill = mission.GetProgress();
    }
}
