/*
 * Opens and closes the recall question by switching View.Active, which is also the open state it
 * reports, and claims the back key so that it closes the question.
 */
namespace Kelvara.Game;

/// <summary>Asks before a rover is called back empty-handed.</summary>
public sealed class RoverCancelPanel : Panel<RoverCancelView>
{
    public bool roverCancelPanelOpenBool => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, RoverCancelPanelClose);

    protected override RoverCancelView CreateView() => new(this);

    public void RoverCancelPanelOpen() => View.Active = true;

    public void RoverCancelPanelClose() => View.Active = false;
}
