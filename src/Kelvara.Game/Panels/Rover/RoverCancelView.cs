/*
 * Lays out the recall question, where one button merely closes the panel and the other calls
 * Rovers.RoverCancel without a rover number, so RoverPanel.CancelTapped stores the rover in
 * IntSelect.roverSelectInt first.
 */
namespace Kelvara.Game;

/// <summary>The question, and its two answers.</summary>
public sealed class RoverCancelView : Modal
{
    public RoverCancelView(RoverCancelPanel panel) => Content = Column(
        Emblem(Icon.Rover, Theme.Danger),
        Title(Terms.Rovers.CancelQuestion).Centered(),
        Quiet(Terms.Rovers.CancelWarning).Centered(),
        Row(
            TextButton(Terms.Rovers.KeepGoing, panel.RoverCancelPanelClose, ButtonStyles.Plain).Grow().Id("rover-cancel-close"),
            TextButton(Terms.Rovers.Recall, panel.game.Rovers.RoverCancel, ButtonStyles.Danger).Grow().Id("rover-cancel-confirm"))).Gap(14);
}
