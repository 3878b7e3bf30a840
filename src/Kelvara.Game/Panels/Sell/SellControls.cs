namespace Kelvara.Game;

/// <summary>Offers and makes the sale of the selected resource.</summary>
[NotBuilt]
public sealed class SellControls : GameComponent
{
    public void ResourceSliderValueChange() { }

    public void SellResources() { }
}
