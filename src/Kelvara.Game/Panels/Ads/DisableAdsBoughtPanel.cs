namespace Kelvara.Game;

/// <summary>Thanks the player for buying the videos off, and tells what has changed.</summary>
public sealed class DisableAdsBoughtPanel : MessagePanel<DisableAdsBoughtView>
{
    protected override DisableAdsBoughtView CreateView() => new(this);
}
