namespace Kelvara.Game;

/// <summary>Covers the game until it has loaded.</summary>
public sealed class LoadingScreen : Panel<LoadingView>
{
    public bool IsShown => View.Active;

    public override void Build() => Show();

    public void Show() => View.Active = true;

    public void Hide() => View.Active = false;

    protected override LoadingView CreateView() => new();
}
