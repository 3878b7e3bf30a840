namespace Kelvara.Game;

/// <summary>Tells the player that setting the clock back has ended their race.</summary>
public sealed class ClockCheatPanel : Panel<ClockCheatView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, ClockCheatPanelClose);

    public void ClockCheatPanelOpen()
    {
        game.TournamentPanel.Hide();
        game.TournamentPrizes.AssignPrizes();
        game.UIManager.BackgroundPick();
        View.Active = true;
    }

    public void ClockCheatPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override ClockCheatView CreateView() => new(this);
}
