namespace Kelvara.Game;

/// <summary>Blocks a run whose save could not be loaded, until the player quits or chooses a new game.</summary>
public sealed class LoadErrorPanel : Panel<LoadErrorView>
{
    public bool IsShown => View.Active;

    public void Show()
    {
        ShowConfirmation(false);
        View.Active = true;
    }

    public void Hide() => View.Active = false;

    public void Quit() => game.Services.Host.Quit();

    public void AskForNewGame()
    {
        game.Sounds.Play(Clip.Click);
        ShowConfirmation(true);
    }

    public void CancelNewGame()
    {
        game.Sounds.Play(Clip.Close);
        ShowConfirmation(false);
    }

    public void ConfirmNewGame()
    {
        game.Sounds.Play(Clip.Click);
        game.NewGame.Reset();
    }

    protected override LoadErrorView CreateView() => new(this, game.Services.Files.Path);

    void ShowConfirmation(bool shown)
    {
        View.report.Active = !shown;
        View.confirmation.Active = shown;
    }
}
