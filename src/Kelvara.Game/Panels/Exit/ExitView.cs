namespace Kelvara.Game;

/// <summary>Quit, or keep playing.</summary>
public sealed class ExitView : Modal
{
    public ExitView(ExitScreen screen) : base(Layer.System) => Content = Column(
        Emblem(Icon.Power, Theme.Info),
        Title(Terms.Exit.Title).Centered(),
        Quiet(Terms.Exit.Message).Centered(),
        Row(
            TextButton(Terms.Exit.Quit, screen.ExitGame, ButtonStyles.Plain).Grow().Id("exit-quit"),
            TextButton(Terms.Exit.Stay, screen.ExitScreenClose).Grow().Id("exit-stay")).Margin(0, 8, 0, 0)).Gap(12);
}
