namespace Kelvara.Game;

/// <summary>Two pages: what went wrong with loading, and the question before a new game.</summary>
public sealed class LoadErrorView : Modal
{
    public readonly Node report, confirmation, advice;
    public readonly Label message;

    // Opaque, because the empty game behind it would look like lost progress.
    public LoadErrorView(LoadErrorPanel panel, string folder) : base(Layer.System, new(Theme.Space))
    {
        report = Column(
            Row(IconTile(Icon.Warning, Theme.Danger), Title(Terms.LoadError.Title).Grow()).Gap(12),
            message = Body(Terms.LoadError.Message).Id("load-error-message"),
            advice = Quiet(Terms.LoadError.Advice),
            new SaveFolderCard(folder),
            Answers(
                TextButton(Terms.Settings.Reset, panel.AskForNewGame, ButtonStyles.Plain).Id("load-error-new-game"),
                TextButton(Terms.Save.Quit, panel.Quit, ButtonStyles.Info).Id("load-error-quit"))).Gap(16);
        confirmation = Column(
            Row(IconTile(Icon.Refresh, Theme.Danger), Title(Terms.Reset.Title).Grow()).Gap(12),
            Body(Terms.LoadError.NewGame),
            Answers(
                BackButton(panel.CancelNewGame).Id("load-error-back"),
                TextButton(Terms.Settings.Reset, panel.ConfirmNewGame, ButtonStyles.Danger).Id("load-error-confirm"))).Gap(16);
        Content = Column(report, confirmation);
    }
}
