/*
 * Opens the store and the offers around it: packs, gifts, reward pop-ups and videos. Some scripts
 * tap through from the HUD, others call a panel's opening method directly. The helpers cover
 * repeated patterns: Pack makes a whole shot for a bundle, Reveal shows a reward pop-up and lets
 * it play, and OpenArk brings up the ark. Gift and discount shots write their flags or counts
 * before the store is tapped.
 */
namespace Kelvara.Testing;

/// <summary>The store, its packs, the gift and the videos.</summary>
public sealed class StoreShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("store-first-gift", Progress.Early, play =>
        {
            // Starts the first-time gift and then lets game time pass in long frames before the
            // store is opened.
            play.Game.DailyGift.DailyGiftFirstTime();
            play.Run(10, frame: 0.5).Tap("hud-store");
        }),
        new("store-discount", Progress.Mid, play =>
        {
            play.Game.Prestige.galaxiesSold = 4;
            play.Tap("hud-store");
        }),
        new("store-currencies", Progress.Late, play => play.Tap("hud-store").Run(0.2).CanTap("store-cells-1")),
        new("store-owned", Progress.Late, play => play.Tap("hud-store")),
        new("store-checkout", Progress.Early, play => play.Tap("hud-store").Tap("store-starter")),
        new("store-reward", Progress.Early, play => play.Tap("hud-store").Buy("store-gems-3").Run(1.2)),
        new("store-reward-bolts", Progress.Early, play => Reveal(play, popup => popup.ShowHoloBoltsReward(200))),
        new("store-reward-skin", Progress.Early, play => Reveal(play, popup => popup.ShowMothershipSkinReward(1, "", ShipArt.Mothership))),
        new("store-reward-perk", Progress.Early, play => Reveal(play, popup => popup.ShowPerkReward("PERK", play.Game.PerksManager.GetCompleteTitle(0)))),
        new("store-no-videos", Progress.Early, play => play.Tap("hud-store").Buy("store-no-videos")),
        new("store-web", Progress.Early, play => play.Game.WebstoreIntroductionPanel.OpenWebstoreIntroductionPanel()),
        new("store-gift-claimed", Progress.Mid, play => play.Run(0.5).Tap("hud-store").Tap("store-gift")),
        new("store-gift-ready", Progress.Mid, play =>
        {
            // The ready flag is set before the run and the taps; the claimed shot above follows
            // the same path without it.
            play.Game.DailyGift.dailyGiftReadyBool = true;
            play.Run(0.5).Tap("hud-store").Tap("store-gift");
        }),
        new("store-gift-error", Progress.Mid, play =>
        {
            // The verified flag is cleared after the run rather than before it, and the store is
            // opened straight afterwards.
            play.Run(0.5).Game.ServerTime.serverTimeVerified = false;
            // The gift is marked ready while the server time is unverified, which is the
            // combination this shot explains through the gift's "why" button.
            play.Game.DailyGift.dailyGiftReadyBool = play.Game.Homebase.disableAdsUnlockedBool = true;
            play.Tap("hud-store").Tap("store-gift-why");
        }),
        new("store-ark", Progress.Early, play => OpenArk(play)),
        new("store-ark-claim", Progress.Early, play => OpenArk(play).Tap("ark-watch").WatchVideo()),
        new("store-video", Progress.Early, play => OpenArk(play).Tap("ark-watch").Run(2.2)),
        new("store-boost-offer", Progress.Early, play => play.Game.AdBoostPanel.AdPanel2Open()),
        new("store-offers", Progress.Early, play => play.Tap("hud-store").Tap("store-offers").Run(0.3).Tap("offer-1").Run(4, frame: 0.5)),
        new("store-offers-sale", Progress.Early, play => play.Game.OfferwallSalePanel.TapjoySalePanelOpen()),
        new("store-holiday", Progress.Early, play => play.Game.HolidayBundlePanel.HolidayBundlePanelOpen()),
        new("store-pack-discount", Progress.Mid, play =>
        {
            // The count of sold galaxies is written first, so that the pack opens with 4 sales on
            // record.
            play.Game.Prestige.galaxiesSold = 4;
            play.Tap("hud-starter");
        }),
        Pack(Bundle.Epic),
        Pack(Bundle.Enigma),
        Pack(Bundle.Cells),
        new("store-fleet", Progress.Late, _ => { }),
        new("store-ship", Progress.Late, play => play.Tap("ship-thunderhorse")),
    ];

    /// <summary>
    /// Derives the shot's name from the enum value, so Bundle.Epic becomes store-pack-epic.
    /// Renaming a Bundle member therefore renames its shot. The invariant lower-casing keeps the
    /// name the same under any system language.
    /// </summary>
    static Shot Pack(Bundle bundle) =>
        new($"store-pack-{bundle.ToString().ToLowerInvariant()}", Progress.Early, play => play.Game.PackPanel.PackPanelOpen(bundle));

    /// <summary>
    /// The caller chooses which reward to show on the game's pop-up; the run afterwards moves the
    /// reveal along before the shot is taken.
    /// </summary>
    static void Reveal(Playtest play, Action<RewardClaimPopup> show)
    {
        show(play.Game.RewardClaimPopup);
        play.Run(1.2);
    }

    /// <summary>
    /// The ad is triggered first because the script then taps the ark's button in the HUD. The ark
    /// is left open, so callers can go on to tap ark-watch.
    /// </summary>
    static Playtest OpenArk(Playtest play)
    {
        play.Game.Ads.TriggerAd();
        return play.Tap("hud-ark");
    }
}
