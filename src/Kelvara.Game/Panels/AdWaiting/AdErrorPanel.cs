namespace Kelvara.Game;

/// <summary>Says that no rewarded video could be had.</summary>
public sealed class AdErrorPanel : Panel<AdErrorView>
{
    public void Show() => View.Active = true;

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override AdErrorView CreateView() => new(this);
}
