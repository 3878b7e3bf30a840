namespace Kelvara.Game;

/// <summary>The card that holds the player while a video loads. Its way out appears once the wait gets long.</summary>
public sealed class AdWaitingView : Modal
{
    public readonly Button cancelButton;

    public AdWaitingView(AdWaitingPanel panel) => Content = Column(
        Emblem(Icon.Hourglass, Theme.Info),
        Title(Terms.AdWaiting.Title).Centered(),
        Quiet(Terms.AdWaiting.Message).Centered(),
        TextButton(Terms.Common.Cancel, panel.game.AdRetry.AdLoadingCancel, ButtonStyles.Plain)
            .Id("ad-waiting-cancel").Hidden().As(out cancelButton)).Gap(12);
}
