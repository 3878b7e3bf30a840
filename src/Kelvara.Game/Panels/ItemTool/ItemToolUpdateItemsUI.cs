namespace Kelvara.Game;

/// <summary>The developers' editor for crafting recipes and item values.</summary>
[NotBuilt]
public sealed class ItemToolUpdateItemsUI : GameComponent
{
    public void Open()
    {
    }

    public void ResetPanels()
    {
    }

    public void UpdateItemTiles()
    {
    }
}
