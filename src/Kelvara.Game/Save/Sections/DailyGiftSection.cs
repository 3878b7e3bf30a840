/*
 * Pairs the daily gift's progress with the live gift, checks the day, and turns on the starter
 * advert where it is due after a load.
 */
namespace Kelvara.Game;

/// <summary>Where the player stands in the week of gifts.</summary>
sealed class DailyGiftSection(GameScene scene) : SaveSection(scene)
{
    const int LastDay = 7;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var gift = game.DailyGift;
        copy.Value(ref data.dailyGiftsCollected, ref gift.dailyGiftsCollected);
        copy.Value(ref data.dailyGiftDay, ref gift.dailyGiftDay);
        copy.Date(ref data.dailyGiftLastCollectedTime, ref gift.dailyGiftLastCollectedTime);
        copy.Value(ref data.dailyGiftReadyBool, ref gift.dailyGiftReadyBool);
        copy.Value(ref data.dailyGiftAdWatchedBool, ref gift.dailyGiftAdWatchedBool);
    }

    /// <summary>
    /// Both ends are allowed, so the day may be any of 0 to 7.
    /// </summary>
    protected override void CheckValues(PlayerData data) => Require.Between(ref data.dailyGiftDay, 0, LastDay);

    public override void Load(PlayerData data)
    {
        base.Load(data);
        // Needs at least one collected gift and a bundle not yet unlocked; otherwise the advert is
        // left as it is, not turned off.
        if (data.dailyGiftsCollected >= 1 && !data.starterBundleUnlockedBool)
            game.Hud.StarterAdvert.Active = true;
    }
}
