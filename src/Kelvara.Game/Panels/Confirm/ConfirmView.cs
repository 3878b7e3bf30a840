/*
 * Keeps the parts for both uses of the dialog in one column, and Fill switches between them. A
 * question gets the warning emblem, a cancel button and a gold confirm button; a message gets the
 * info emblem and one button. Fill sets each part that differs, so nothing carries over.
 */
namespace Kelvara.Game;

/// <summary>A question with two answers, or a message with one.</summary>
public sealed class ConfirmView : Modal
{
    readonly Label title = Title().Centered(), message = Quiet().Centered().Id("confirm-message");
    readonly Node warning = Emblem(Icon.Warning, Theme.Cash), info = Emblem(Icon.Info, Theme.Info);
    readonly Button cancel, confirm;

    public ConfirmView(ConfirmDialog dialog) : base(Layer.System)
    {
        cancel = CancelButton(dialog.Cancel).Id("confirm-no");
        confirm = TextButton(Terms.Common.Ok, dialog.Confirm).Id("confirm-yes");
        Content = Column(warning, info, title, message, Answers(cancel, confirm).Margin(0, 8, 0, 0)).Gap(12);
    }

    public void Fill(Words heading, Words text, Words confirmLabel, bool asks)
    {
        (title.Text, message.Text, confirm.Text) = (heading, text, confirmLabel);
        (warning.Active, cancel.Active, info.Active) = (asks, asks, !asks);
        confirm.Style = asks ? ButtonStyles.Gold : ButtonStyles.Info;
    }
}
