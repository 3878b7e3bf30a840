namespace Kelvara.Game;

/// <summary>Names the folder that holds the saves.</summary>
public sealed class SaveFolderCard : ColumnBox
{
    public SaveFolderCard(string folder) : base([Caption(Terms.Save.Folder), Body(folder).Color(Theme.Info).Id("save-folder")]) =>
        this.Gap(2).Skin(Skins.Well).Padding(12);
}
