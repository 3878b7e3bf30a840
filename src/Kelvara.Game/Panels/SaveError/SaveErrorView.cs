/*
 * Lays out the save error window on the system layer. SaveErrorPanel rewrites message and reason
 * and switches advice on or off for each kind of failure, while the folder shown in the card is
 * fixed when the view is built.
 */
namespace Kelvara.Game;

/// <summary>What went wrong with saving, and what is still safe.</summary>
public sealed class SaveErrorView : Modal
{
    public readonly Label message, reason;
    public readonly Node advice;

    public SaveErrorView(SaveErrorPanel panel, string folder) : base(Layer.System) => Content = Column(
        Row(IconTile(Icon.Warning, Theme.Danger), Title(Terms.SaveError.Title).Grow()).Gap(12),
        message = Body(Terms.SaveError.Message).Id("save-error-message"),
        reason = Body().Color(Theme.Danger).Id("save-error-reason"),
        advice = Quiet(Terms.SaveError.Advice),
        new SaveFolderCard(folder),
        Answers(
            TextButton(Terms.Common.Close, panel.Hide, ButtonStyles.Plain).Id("save-error-close"),
            TextButton(Terms.Save.Quit, panel.Quit, ButtonStyles.Info).Id("save-error-quit"))).Gap(16);
}
