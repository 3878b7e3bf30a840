namespace Kelvara.Game;

/// <summary>What went wrong with saving, and what is still safe.</summary>
public sealed class SaveErrorView : Modal
{
    public SaveErrorView(SaveErrorPanel panel, string folder) : base(Layer.System) => Content = Column(
        Row(IconTile(Icon.Warning, Theme.Danger), Title(Terms.SaveError.Title).Grow()).Gap(12),
        Body(Terms.SaveError.Message),
        Quiet(Terms.SaveError.Advice),
        new SaveFolderCard(folder),
        Row(
            TextButton(Terms.Common.Close, panel.Hide, ButtonStyles.Plain).Grow().Id("save-error-close"),
            TextButton(Terms.Save.Quit, panel.Quit, ButtonStyles.Info).Grow().Id("save-error-quit"))).Gap(16);
}
