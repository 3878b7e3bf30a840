namespace Kelvara.Game;

/// <summary>Asks whether to leave, when the back key is pressed with nothing left to close.</summary>
public sealed class ExitScreen : Panel<ExitView>
{
    public bool exitScreenOpenBool => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, ExitScreenClose);

    public void ExitScreenOpen()
    {
        View.Active = true;
        game.Sounds.Play(Clip.Click);
    }

    public void ExitScreenClose()
    {
        View.Active = false;
        game.Sounds.Play(Clip.Close);
    }

    public void ExitGame() => game.Services.Host.Quit();

    protected override ExitView CreateView() => new(this);
}
