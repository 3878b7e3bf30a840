namespace Kelvara.Game;

/// <summary>A card that springs out of the dark, with the reward between two turning glows.</summary>
public sealed class RewardClaimView : View
{
    const float GlowSize = 300;

    public readonly Label countText = Small().Id("reward-count");
    public readonly Label perkViewText = Title().Color(Theme.Cash).Centered(), perkSubtitleText = Body().Centered();
    public readonly Label disclaimer = Caption(Terms.RewardClaim.HoloBoltsLocked).Centered().Id("reward-disclaimer");
    public readonly Button claimButton, equipBtn;

    readonly Label rewardName = Title().Centered().Id("reward-name");
    readonly Label rewardValue = new Label(TextStyles.Huge).Centered().Id("reward-value");
    readonly Image rewardImage = Pic(Icon.DarkMatter, 140);
    readonly Image[] rewardsGlow = [Pic(StoreArt.Rays, GlowSize), Pic(StoreArt.Rays, GlowSize * 0.8f)];
    readonly Box blackBackground = Stack().Skin(new(Color.Black)).Blocking().SpanWindow();
    readonly Node card, iconView, textView, perkView;
    readonly RelicDetailUI relicDetailUI;

    public RewardClaimView(RewardClaimPopup popup) : base(Layer.Reward)
    {
        claimButton = TextButton(Terms.Common.Claim, popup.Claim).Id("reward-claim").With(button => button.Interactable = false);
        equipBtn = TextButton(Terms.RewardClaim.Equip, popup.OnClickEquipbtn, ButtonStyles.Info).Id("reward-equip");
        relicDetailUI = new(popup.game);
        iconView = Stack([.. rewardsGlow.Select(glow => glow.Float(Align.Center, Align.Center)), rewardImage]).Height(220);
        textView = Column(rewardName, rewardValue).Gap(0);
        perkView = Column(Emblem(Icon.Sparkle, Theme.Cash), perkViewText, perkSubtitleText).Gap(12).Padding(0, 16);
        card = Column(
                Row(Quiet(Terms.RewardClaim.Title).Grow(), Chip(countText, Theme.Info)),
                iconView, textView, perkView, relicDetailUI, disclaimer, equipBtn, claimButton)
            .Gap(12).Skin(Skins.Popup).Padding(20).Margin(56, 48).AlignY(Align.Center);
        Add(blackBackground, card);
    }

    /// <summary>A kind without a look of its own keeps the title and picture of the reward before.</summary>
    public void SetRewardVisuals(RewardData reward)
    {
        var type = reward.Type;
        iconView.Active = textView.Active = type is not (RewardType.Perk or RewardType.Relic);
        perkView.Active = type == RewardType.Perk;
        relicDetailUI.Active = type == RewardType.Relic;
        equipBtn.Active = type == RewardType.Mothership;
        if (reward.Value > 0) (rewardValue.Active, rewardValue.Text) = (type != RewardType.Mothership, $"X{reward.Value}");
        if (type == RewardType.Relic) relicDetailUI.UpdateUI((int)reward.Value);
        else if (type == RewardType.DarkMatter) Show(Terms.RewardClaim.DarkMatter, Icon.DarkMatter, Theme.DarkMatter);
        else if (type == RewardType.EnergyCell) Show(Terms.RewardClaim.EnergyCells, Icon.EnergyCell, Theme.Go);
        else if (type == RewardType.HoloBolt) Show(Terms.RewardClaim.HoloBolts, Icon.HoloBolt, Theme.Info);
        else if (type == RewardType.Boosts) Show(Terms.RewardClaim.Boosts, reward.spaceShipSprite, Theme.Cash);
        else if (type == RewardType.Mothership) Show(Terms.RewardClaim.Skin, reward.spaceShipSprite, Theme.Info);
    }

    public void PlayRewardAnimation()
    {
        StopMotion();
        (blackBackground.Alpha, card.Scale, Active) = (0, Vector2.Zero, true);
        blackBackground.FadeTo(0.5f, 0.4f).Ease(Ease.InBack).OnComplete(SpringOut);
    }

    public void PlayShrinkAnimation()
    {
        StopMotion();
        card.ScaleTo(0, 0.3f).Ease(Ease.InBack).OnComplete(() => Active = false);
    }

    void Show(Words name, Picture? picture, Color color)
    {
        (rewardName.Text, rewardImage.Picture, rewardValue.Color) = (name, picture, color);
        foreach (var glow in rewardsGlow) glow.Color = color.WithAlpha(0.6f);
    }

    void SpringOut()
    {
        card.ScaleTo(1, 0.3f).Ease(Ease.InBack);
        rewardsGlow[0].RotateBy(-360, 20).Ease(Ease.Linear).Loops(-1).RealTime();
        rewardsGlow[1].RotateBy(360, 25).Ease(Ease.Linear).Loops(-1).RealTime();
        rewardImage.Scale = Vector2.Zero;
        rewardImage.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
        card.Animate(0.6f, null).RealTime().OnComplete(() => claimButton.Interactable = true);
    }

    // A shrink that ran on would hide the next reward at its end.
    void StopMotion()
    {
        foreach (var node in (Node[])[blackBackground, card, rewardImage, .. rewardsGlow]) node.KillTweens();
    }
}
