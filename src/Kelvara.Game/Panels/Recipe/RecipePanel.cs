namespace Kelvara.Game;

/// <summary>Picks the recipe of one smelter or crafter, and sells new recipes.</summary>
[NotBuilt]
public sealed class RecipePanel : GameComponent
{
    public bool smeltRecipePanelOpenBool;

    public void SmeltRecipePanelOpen()
    {
    }

    public void SmeltRecipePanelClose()
    {
    }
}
