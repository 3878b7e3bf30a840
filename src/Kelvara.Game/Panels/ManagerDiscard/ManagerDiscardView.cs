/*
 * Lays out the question asked before a manager is let go. ManagerDiscardPanel calls Show before
 * making the window active, so the portrait and name are already those of the selected manager.
 * The confirming button passes no manager on to DiscardManager.
 */
namespace Kelvara.Game;

/// <summary>The manager about to be let go, and two answers.</summary>
public sealed class ManagerDiscardView : Modal
{
    readonly ManagerPortrait portrait = new(96);
    readonly Label question = Title().Centered().Plain();

    public ManagerDiscardView(ManagerDiscardPanel panel) => Content = Column(
        portrait.Size(108).AlignX(Align.Center),
        question,
        Quiet(Terms.Managers.DiscardWarning).Centered(),
        Answers(
            CancelButton(panel.ManagerDiscardClose).Id("discard-close"),
            TextButton(Terms.Managers.Discard, panel.game.ManagerAssignment.DiscardManager, ButtonStyles.Danger).Id("discard-confirm"))).Gap(14);

    public void Show(Managers managers, int manager)
    {
        portrait.Show(managers, manager);
        question.Text = Terms.Managers.DiscardQuestion.With(managers.managerName[manager]);
    }
}
