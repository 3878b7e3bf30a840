namespace Kelvara.Game;

/// <summary>Hands out the stars that raise the value of a resource for good.</summary>
[NotBuilt]
public sealed class ResourceStars : GameComponent
{
    public void BadgesPick() { }

    public void AddStationProjectUnlockBadge(int resourceID, int resourceStars) { }

    public void AssignNewOreAvgStars(int oreId) { }

    public void AssignNewAlloyAvgStars(int alloyId) { }

    public void AssignNewItemAvgStars(int itemId, float percent) { }

    public void HandleResourceBadgesUpdated() { }
}
