namespace Kelvara.Game;

/// <summary>The notice that the race has ended without a prize.</summary>
public sealed class ClockCheatView : Modal
{
    public ClockCheatView(ClockCheatPanel panel) => Content = Column(
        Emblem(Icon.Clock, Theme.Danger), Title(Terms.Tournament.ClockTitle).Centered(), Quiet(Terms.Tournament.ClockDetail).Centered(),
        TextButton(Terms.Common.Ok, panel.ClockCheatPanelClose).Id("clock-cheat-close")).Gap(14);
}
