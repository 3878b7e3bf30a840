namespace Kelvara.Game;

/// <summary>The card that ends a fruitless wait for a video.</summary>
public sealed class AdErrorView : Modal
{
    public AdErrorView(AdErrorPanel panel) => Content = Column(
        IconTile(Icon.NoVideo, Theme.Danger, 64).AlignX(Align.Center),
        Title(Terms.AdError.Title).Centered(),
        Quiet(Terms.AdError.Message).Centered(),
        TextButton(Terms.Common.Close, panel.Close, ButtonStyles.Info).Id("ad-error-close")).Gap(12);
}
