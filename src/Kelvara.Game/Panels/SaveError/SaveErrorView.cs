namespace Kelvara.Game;

/// <summary>What went wrong with saving, and what is still safe.</summary>
public sealed class SaveErrorView : Modal
{
    public SaveErrorView(SaveErrorPanel panel, string folder) : base(Layer.System) => Content = Column(
        Row(IconTile(Icon.Warning, Theme.Danger), Title(Terms.SaveError.Title).Grow()).Gap(12),
        Body(Terms.SaveError.Message),
        Quiet(Terms.SaveError.Advice),
        new SaveFolderCard(folder),
        Answers(
            TextButton(Terms.Common.Close, panel.Hide, ButtonStyles.Plain).Id("save-error-close"),
            TextButton(Terms.Save.Quit, panel.Quit, ButtonStyles.Info).Id("save-error-quit"))).Gap(16);
}
