namespace Kelvara.Game;

/// <summary>Says that no rewarded video could be had.</summary>
public sealed class AdErrorPanel : MessagePanel<AdErrorView>
{
    protected override AdErrorView CreateView() => new(this);
}
