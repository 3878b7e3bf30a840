/*
 * Lays out a fixed card with a line for each change that buying the videos off brings. The token
 * line takes its numbers from Bundles and DailyGift, so the text follows those values.
 */
namespace Kelvara.Game;

/// <summary>The list of what a game without videos brings.</summary>
public sealed class DisableAdsBoughtView : Modal
{
    public DisableAdsBoughtView(DisableAdsBoughtPanel panel) => Content = Column(
        Title(Terms.NoVideos.Title).Centered(),
        new Showcase(150, StoreArt.NoVideos, Theme.Info),
        EffectRow.Of(Icon.Ark, Theme.Cash, Terms.NoVideos.Arks),
        EffectRow.Of(Icon.Mining, Theme.Mining, Terms.NoVideos.Boost),
        EffectRow.Of(Icon.Beacon, Theme.Info, Terms.NoVideos.Tokens.With(Bundles.AdRemovalTokens, DailyGift.TokensWithoutAds)),
        TextButton(Terms.Common.Close, panel.Close).Id("no-videos-close")).Gap(12);
}
