namespace Kelvara.Game;

/// <summary>Says that no rewarded video could be had.</summary>
public sealed class AdErrorPanel : Panel<AdErrorView>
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

    protected override AdErrorView CreateView() => new(this);
}
