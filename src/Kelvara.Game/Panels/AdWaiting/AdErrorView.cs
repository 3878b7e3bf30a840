namespace Kelvara.Game;

/// <summary>The card that ends a fruitless wait for a video.</summary>
public sealed class AdErrorView : Modal
{
    public AdErrorView(AdErrorPanel panel) => Content = Message(
        Emblem(Icon.NoVideo, Theme.Danger),
        Terms.AdError.Title,
        Terms.AdError.Message,
        TextButton(Terms.Common.Close, panel.Close, ButtonStyles.Info).Id("ad-error-close"));
}
