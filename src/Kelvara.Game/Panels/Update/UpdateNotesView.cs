/*
 * Lays out the greeting, the slot offer and the button that closes it.
 */
namespace Kelvara.Game;

/// <summary>A short welcome and one offer.</summary>
public sealed class UpdateNotesView : Popup
{
    public readonly Button slotButton;

    public UpdateNotesView(UpdateNotesPanel panel)
    {
        // Starts without a price. UpdateNotesPanel writes it, and decides whether the button can
        // be pressed, on each opening.
        slotButton = PriceButton(Icon.DarkMatter, "", panel.SlotsIncrease).MinWidth(96).Id("update-notes-slot");
        Content = Message(
            Emblem(Icon.Sparkle, Theme.Cash),
            Terms.UpdateNotes.Title,
            Terms.UpdateNotes.Message,
            CardRow(IconTile(Icon.Recruit, Theme.Info), Strong(Terms.UpdateNotes.Slot).Grow(), slotButton),
            TextButton(Terms.UpdateNotes.Continue, panel.UpdateNotesPanelClose).Id("update-notes-close"));
    }
}
