namespace Kelvara.Game;

/// <summary>Stands in for the rover panel in a galaxy where rovers have not been researched yet.</summary>
public sealed class RoverLockedPanel : Panel<RoverLockedView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, CloseRoversNotUnlockedPanel);

    protected override RoverLockedView CreateView() => new(this);

    public void Show() => View.Active = true;

    public void CloseRoversNotUnlockedPanel() => View.Active = false;
}

/// <summary>Says what the rovers are waiting for.</summary>
public sealed class RoverLockedView : Modal
{
    public RoverLockedView(RoverLockedPanel panel) => Content = Column(
        Pic(CrewArt.Rover, 120),
        Title(Terms.Rovers.Locked).Centered(),
        Quiet(Terms.Rovers.LockedHelp).Centered(),
        TextButton(Terms.Common.Ok, panel.CloseRoversNotUnlockedPanel, ButtonStyles.Info).Id("rover-locked-close")).Gap(12);
}
