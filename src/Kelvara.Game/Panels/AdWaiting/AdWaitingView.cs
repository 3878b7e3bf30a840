namespace Kelvara.Game;

/// <summary>The card that holds the player while a video loads. Its way out appears once the wait gets long.</summary>
public sealed class AdWaitingView : Modal
{
    public readonly Button cancelButton;

    public AdWaitingView(AdWaitingPanel panel) => Content = Message(
        Emblem(Icon.Hourglass, Theme.Info),
        Terms.AdWaiting.Title,
        Terms.AdWaiting.Message,
        CancelButton(panel.game.AdRetry.AdLoadingCancel).Id("ad-waiting-cancel").Hidden().As(out cancelButton));
}
