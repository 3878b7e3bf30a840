namespace Kelvara.Game;

/// <summary>Blocks a run whose save could not be loaded, until the player quits or chooses a new game.</summary>
public sealed class LoadErrorPanel : Panel<LoadErrorView>
{
    public bool IsShown => View.Active;

    public void Show() => Show(Terms.LoadError.Message, advised: true);

    /// <summary>The save could not even be opened, so it may well be whole: it is to be freed, not replaced.</summary>
    public void ShowUnreadable() => Show(Terms.LoadError.Unreadable, advised: false);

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

    void Show(Term message, bool advised)
    {
        View.message.Text = message;
        View.advice.Active = advised;
        ShowConfirmation(false);
        View.Active = true;
    }

    void ShowConfirmation(bool shown)
    {
        View.report.Active = !shown;
        View.confirmation.Active = shown;
    }
}
