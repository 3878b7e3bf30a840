/*
 * Lays out the name field, its rule and the confirm button, leaving the checks to
 * ManagerRenamePanel.
 */
namespace Kelvara.Game;

/// <summary>A field for a manager's new name.</summary>
public sealed class ManagerRenameView : Modal
{
    /// <summary>
    /// The field takes up to 24 characters, so a name of 13 to 24 can be typed but is then refused,
    /// not cut short.
    /// </summary>
    public readonly TextField nameChangeText = Field(Terms.Managers.NewName).With(field => field.MaxLength = 24).Id("rename-field");
    public readonly Button nameChangeAcceptButton;

    public ManagerRenameView(ManagerRenamePanel panel) => Content = Column(
        Header(Terms.Managers.Rename, panel.NameClose, "rename-close"),
        nameChangeText,
        Caption(Terms.Managers.NameRule.With(ManagerRenamePanel.LongestName)),
        TextButton(Terms.Common.Confirm, panel.NameChange).Id("rename-accept").As(out nameChangeAcceptButton)).Gap(12);
}
