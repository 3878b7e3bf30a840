/*
 * Builds a system-layer modal from a cloud picture, a centred message and an OK button that closes
 * the panel; both controls are public, so the message can be set from outside.
 */
namespace Kelvara.Game;

/// <summary>A cloud, a message and perhaps a way out.</summary>
public sealed class CloudMessageView : Modal
{
    public readonly Label debugText = Body().Centered().Id("cloud-message");
    public readonly Button debugPanelCloseButton;

    public CloudMessageView(CloudMessagePanel panel) : base(Layer.System)
    {
        debugPanelCloseButton = TextButton(Terms.Common.Ok, panel.Close, ButtonStyles.Info).Id("cloud-message-close");
        Content = Column(Pic(OnlineArt.Cloud, 96).AlignX(Align.Center), debugText, debugPanelCloseButton).Gap(16);
    }
}
