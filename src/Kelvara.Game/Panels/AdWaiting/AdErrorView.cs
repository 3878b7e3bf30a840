namespace Kelvara.Game;

/// <summary>The card that ends a fruitless wait for a video.</summary>
public sealed class AdErrorView : Modal
{
    public AdErrorView(AdErrorPanel panel) => Content = Column(
        Emblem(Icon.NoVideo, Theme.Danger),
        Title(Terms.AdError.Title).Centered(),
        Quiet(Terms.AdError.Message).Centered(),
        TextButton(Terms.Common.Close, panel.Close, ButtonStyles.Info).Id("ad-error-close")).Gap(12);
}
