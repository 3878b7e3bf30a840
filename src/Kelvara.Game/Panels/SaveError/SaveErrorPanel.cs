namespace Kelvara.Game;

/// <summary>Tells the player that nothing more is saved in this run.</summary>
public sealed class SaveErrorPanel : Panel<SaveErrorView>
{
    public bool IsShown => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, Hide);

    public void Show() => View.Active = true;

    public void Hide() => View.Active = false;

    public void Quit() => game.Services.Host.Quit();

    protected override SaveErrorView CreateView() => new(this, game.Services.Files.Path);
}
