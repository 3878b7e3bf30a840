/*
 * Fills a message box with a rover picture, the locked text, its help and one OK button that
 * closes the panel.
 */
namespace Kelvara.Game;

/// <summary>Says what the rovers are waiting for.</summary>
public sealed class RoverLockedView : Modal
{
    public RoverLockedView(RoverLockedPanel panel) => Content = Message(
        Pic(CrewArt.Rover, 120),
        Terms.Rovers.Locked,
        Terms.Rovers.LockedHelp,
        TextButton(Terms.Common.Ok, panel.CloseRoversNotUnlockedPanel, ButtonStyles.Info).Id("rover-locked-close"));
}
