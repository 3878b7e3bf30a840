namespace Kelvara.Game;

/// <summary>Stands in for the rover panel in a galaxy where rovers have not been researched yet.</summary>
public sealed class RoverLockedPanel : Panel<RoverLockedView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, CloseRoversNotUnlockedPanel);

    protected override RoverLockedView CreateView() => new(this);

    public void Show() => View.Active = true;

    public void CloseRoversNotUnlockedPanel() => View.Active = false;
}
