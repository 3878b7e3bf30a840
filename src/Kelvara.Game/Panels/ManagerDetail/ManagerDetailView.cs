/*
 * Lays out both sides of a manager's card and turns it over by switching nodes on and off. It is
 * filled in parts: Show sets the name, class, stars and portrait, ShowBio sets the story, and
 * ManagerDetailPanel writes the stats, role, dates and button states through the public fields.
 * The buttons call the panels that rename, promote, elect or discard, none of which get a manager
 * from this view.
 */
namespace Kelvara.Game;

/// <summary>A manager's large card, which can be turned over.</summary>
public sealed class ManagerDetailView : Popup
{
    public readonly ManagerPortrait portrait = new(188);
    public readonly ManagerStatLines stats = new(18, Align.Center);
    public readonly Label roleText = Quiet().Centered(), hireDateText = Strong(), startLevelText = Strong();
    public readonly Label bioText = new Label(TextStyles.Body with { Size = 16 }).Plain().Id("manager-bio");
    public readonly HintArrow closeArrow = new();
    /// <summary>
    /// Starts hidden. ManagerDetailPanel shows it after a promotion and its Hide method takes it
    /// down again.
    /// </summary>
    public readonly Box managerPromotedTextObject = Chip(Heading(Terms.Managers.Promoted), Theme.Go).Id("manager-promoted").Hidden();
    /// <summary>
    /// Readonly fields can be passed as out only in a constructor, so these are caught with As
    /// while the content is being built there.
    /// </summary>
    public readonly Button managerDetailPromoteButton, managerDiscardButton, electLeaderButton, electSeniorButton;
    public readonly ColumnBox managerLeaderBkgObject;
    /// <summary>
    /// Public because the pack panel hides it on its own, leaving the front up without the discard
    /// and promote buttons.
    /// </summary>
    public readonly RowBox actions;

    readonly Label managerDetailNameText = Title().Plain().Id("manager-name"), className = Quiet();
    readonly StarRow stars = new(26);
    readonly ColumnBox front, backsideObject;
    /// <summary>
    /// Kept as a field so that ShowBio can hide the rule together with the text below it.
    /// </summary>
    readonly Node bioDivider = Divider();

    public ManagerDetailView(ManagerDetailPanel panel)
    {
        var game = panel.game;
        Content = Column(
            Row(
                Column(managerDetailNameText, className).Gap(0).Grow(),
                IconButton(Icon.Edit, game.ManagerRenamePanel.NameButtonFunction).Id("manager-rename"),
                IconButton(Icon.Document, panel.SwitchToBackSide).Id("manager-flip"),
                CloseButton(panel.ManagerDetailPanelClose).Holding(closeArrow).Id("manager-detail-close")),
            Column(
                portrait.Height(204),
                managerPromotedTextObject,
                stars.Justify(Align.Center),
                stats.Gap(6).Padding(12).Skin(Skins.Well).Id("manager-stats"),
                Card(
                    roleText,
                    Row(
                        TextButton(Terms.Managers.ElectLeader, game.ManagerPromotion.ElectManager, ButtonStyles.Plain, Icon.Medal)
                            .Grow().Id("manager-elect").As(out electLeaderButton),
                        TextButton(Terms.Managers.ElectSenior, game.ManagerPromotion.ElectSeniorManager, ButtonStyles.Plain, Icon.Crown)
                            .Grow().Id("manager-elect-senior").As(out electSeniorButton))).As(out managerLeaderBkgObject)).Gap(12).As(out front),
            Card(
                Row(Glyph(Icon.Calendar, Theme.Info), hireDateText),
                Row(Glyph(Icon.Star, Theme.Cash), startLevelText),
                bioDivider,
                bioText).Gap(14).Padding(20).As(out backsideObject),
            Row(
                TextButton(Terms.Managers.Discard, game.ManagerDiscardPanel.ManagerDiscardOpen, ButtonStyles.Plain, Icon.Trash)
                    .Grow().Id("manager-discard").As(out managerDiscardButton),
                TextButton(Terms.Managers.Promote, game.ManagerPromotePanel.ManagerPromotePanelOpen, ButtonStyles.Gold, Icon.Promote)
                    .Grow().Id("manager-promote").As(out managerDetailPromoteButton)).As(out actions)).Gap(12);
    }

    /// <summary>
    /// The visible nodes are the only record of which side is up, so there is no separate flag to
    /// keep in step.
    /// </summary>
    public bool BackShown
    {
        get => backsideObject.Active;
        // True shows the back and hides both the front and the actions. False does the reverse
        // even when the front was already up, so it also undoes any separate hiding of the
        // actions.
        set => (backsideObject.Active, front.Active, actions.Active) = (value, !value, !value);
    }

    /// <summary>The story under the dates, or neither it nor its rule when there is none to tell.</summary>
    public void ShowBio(Words story, bool told)
    {
        (bioText.Text, bioText.Active, bioDivider.Active) = (story, told, told);
        // Reserves room only when there is a story. Without one the minimum drops to 0 and the
        // side can shrink to its two date lines.
        backsideObject.MinHeight = told ? 240 : 0;
    }

    /// <summary>
    /// Fills only what depends on the manager's own record. The panel must still set the stats, the
    /// role mark on the portrait and the buttons, as it does right after this call when opening.
    /// </summary>
    public void Show(Managers managers, int manager)
    {
        managerDetailNameText.Text = managers.managerName[manager];
        // Two lookups: the manager's class number is the index into the class names.
        className.Text = managers.classString[managers.managerClass[manager]];
        stars.Stars = managers.managerLevel[manager];
        portrait.Show(managers, manager);
    }
}
