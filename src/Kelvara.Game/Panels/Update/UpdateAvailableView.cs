/*
 * Lays out the notice of a new version on the blocking layer, with a button that opens the store.
 */
namespace Kelvara.Game;

/// <summary>The two version numbers and the way to the store page.</summary>
public sealed class UpdateAvailableView : Modal
{
    public readonly Label updateAvailableVersionNumberText = Quiet().Centered();
    public readonly Label requiredText = Body(Terms.Update.Required).Centered();
    public readonly Button updateAvailablePanelCloseBtn;

    public UpdateAvailableView(UpdateAvailablePanel panel) : base(Layer.Blocking)
    {
        // UpdateAvailablePanel shows either this button or requiredText, never both. Its back key
        // works only while this button is active, so hiding it takes away both ways out.
        updateAvailablePanelCloseBtn = CloseButton(panel.UpdateAvailablePanelClose).Float(Align.End, Align.Start).Id("update-close");
        Content = Column(
            Emblem(Icon.Download, Theme.Go),
            Title(Terms.Update.Title).Centered(),
            updateAvailableVersionNumberText,
            requiredText,
            TextButton(Terms.Update.Get, panel.game.Links.OpenGameStore).Margin(0, 8, 0, 0).Id("update-get"),
            updateAvailablePanelCloseBtn).Gap(12);
    }
}
