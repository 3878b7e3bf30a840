/*
 * Builds the question on the system layer, with Quit calling ExitGame and Stay calling
 * ExitScreenClose; the screen does the work behind both.
 */
namespace Kelvara.Game;

/// <summary>Quit, or keep playing.</summary>
public sealed class ExitView : Modal
{
    public ExitView(ExitScreen screen) : base(Layer.System) => Content = Question(
        Emblem(Icon.Power, Theme.Info),
        Terms.Exit.Title,
        Terms.Exit.Message,
        TextButton(Terms.Exit.Quit, screen.ExitGame, ButtonStyles.Plain).Id("exit-quit"),
        TextButton(Terms.Exit.Stay, screen.ExitScreenClose).Id("exit-stay"));
}
