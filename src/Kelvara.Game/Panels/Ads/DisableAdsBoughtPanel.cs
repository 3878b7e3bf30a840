namespace Kelvara.Game;

/// <summary>Thanks the player for buying the videos off, and tells what has changed.</summary>
public sealed class DisableAdsBoughtPanel : Panel<DisableAdsBoughtView>
{
    public override void Build()
    {
        base.Build();
        game.UIManager.ClaimBackKey(() => View.Active, Close);
    }

    public void Show() => View.Active = true;

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override DisableAdsBoughtView CreateView() => new(this);
}
