/*
 * Tests the popup that reveals rewards one at a time: rewards that arrive together or during its
 * closing animation are kept and shown in turn, and a skin can be equipped from it. The tests call
 * the popup's Show methods directly and then run the clock, since its buttons only work once the
 * animation is far enough along.
 */
namespace Kelvara.Tests;

public sealed class RewardPopupTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    RewardClaimPopup Popup => play.Game.RewardClaimPopup;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Rewards_are_revealed_in_order_and_nothing_else_can_be_tapped_meanwhile()
    {
        Popup.ShowEnergyCellsReward(200);
        Popup.ShowDarkMatterReward(300);
        Popup.ShowHoloBoltsReward(250);
        foreach (string expected in (string[])["1 Energy Cells X200", "2 Dark Matter X300", "1 Holo Bolts X250"])
        {
            // At 0.8 seconds the claim button is still locked; the 0.4 below bring it to 1.2, when
            // it can be tapped.
            Assert.False(play.CanTap("hud-store") || play.Run(0.8).CanTap("reward-claim"));
            Assert.Equal(expected, $"{play.TextOf("reward-count")} {play.TextOf("reward-name")} {play.TextOf("reward-value")}");
            Assert.Equal(expected.Contains("Holo"), play.IsShown("reward-disclaimer"));
            play.Run(0.4).Tap("reward-claim");
        }
        Assert.True(play.Run(0.4).CanTap("hud-store"));
    }

    [Fact]
    public void A_reward_that_comes_while_the_popup_shrinks_is_shown()
    {
        Popup.ShowDarkMatterReward(1);
        play.Run(1.2).Tap("reward-claim").Run(0.1);
        // Arrives 0.1 seconds after the claim, while the popup is still closing, and must neither
        // be lost nor hidden with it.
        Popup.ShowDarkMatterReward(2);
        Assert.Equal("X2", play.Run(1.2).TextOf("reward-value"));
        Assert.False(play.ClaimRewards().Game.RewardClaimPopup.IsShown);
    }

    [Fact]
    public void A_skin_can_be_equipped_from_the_popup()
    {
        int equipped = 0;
        Popup.OnEquipButtonClicked += () => equipped++;
        Popup.ShowMothershipSkinReward(1, "", ShipArt.Mothership);
        Assert.False(play.Run(1.2).IsShown("reward-value"));
        // Equipping also closes the popup, so no claim is needed.
        play.Tap("reward-equip").Run(0.4);
        Assert.Equal((1, false), (equipped, Popup.IsShown));
    }
}
