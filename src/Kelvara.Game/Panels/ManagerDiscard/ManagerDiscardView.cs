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
        Row(
            TextButton(Terms.Common.Cancel, panel.ManagerDiscardClose, ButtonStyles.Plain).Grow().Id("discard-close"),
            TextButton(Terms.Managers.Discard, panel.game.ManagerAssignment.DiscardManager, ButtonStyles.Danger).Grow().Id("discard-confirm"))).Gap(14);

    public void Show(Managers managers, int manager)
    {
        portrait.Show(managers, manager);
        question.Text = Terms.Managers.DiscardQuestion.With(managers.managerName[manager]);
    }
}
