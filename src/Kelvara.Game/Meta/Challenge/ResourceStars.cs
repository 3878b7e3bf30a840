namespace Kelvara.Game;

/// <summary>Hands out the stars that raise the value of a resource for good.</summary>
public sealed class ResourceStars : GameComponent
{
    /// <summary>One pick spreads its stars over this many resources at most.</summary>
    public const int MostResources = 8;

    /// <summary>The first few ores, alloys and items can win stars before they are discovered.</summary>
    const int AlwaysEligible = 5;

    /// <summary>The stars that the last pick gave to each resource.</summary>
    public readonly int[] badgePickInt = new int[Resource.Count];

    /// <summary>The resources of the last pick, in the order in which they were chosen.</summary>
    public readonly List<int> starTileNumber = [];

    Challenge challenge => game.Challenge;

    int[] Stars => challenge.GetResourceStars();

    bool IsDeveloper => game.PlayfabMisc.isDev == 1;

    /// <summary>Draws a resource for each of <see cref="Challenge.badgeRewardCount"/> stars, and shows the winners.</summary>
    public void BadgesPick()
    {
        if (challenge.badgeRewardCount > 0)
        {
            starTileNumber.Clear();
            Array.Clear(badgePickInt);
            game.Homebase.CalculateMaxResources();
            for (int star = 0; star < challenge.badgeRewardCount; star++) GiveStar(DrawResource());
            SaveAndRevalue();
        }
        game.StarPanel.StartBadgeAssign();
    }

    public void AddStationProjectUnlockBadge(int resourceID, int resourceStars)
    {
        Stars[resourceID] += resourceStars;
        SaveAndRevalue();
    }

    public void AssignNewOreAvgStars(int oreId) => GiveShareOfAverage(Resource.FirstOre, oreId, 0.5f);

    public void AssignNewAlloyAvgStars(int alloyId) => GiveShareOfAverage(Resource.FirstAlloy, alloyId, 0.5f);

    public void AssignNewItemAvgStars(int itemId, float percent) => GiveShareOfAverage(Resource.FirstItem, itemId, percent);

    public void InitializeDebugBadgeValues()
    {
        if (challenge.debugResourceBadgesLoaded) return;
        challenge.resourceBadges.CopyTo(challenge.debugResourceBadges, 0);
        challenge.debugResourceBadgesLoaded = true;
    }

    public void CheckForDevStats()
    {
        if (IsDeveloper && challenge.debugResourceBadgesLoaded) LoadDevResourceBadges();
    }

    public void HandleResourceBadgesUpdated() => CheckForDevStats();

    void LoadDevResourceBadges()
    {
        Log.Info("Challenge: Loading Dev Resource Badges");
        game.ResourceValues.CalculateResourceActualValueAllActive();
    }

    int DrawResource()
    {
        while (true)
        {
            int resource = Chance.Range(0, Resource.Count);
            if (starTileNumber.Count == MostResources) return starTileNumber[Chance.Range(0, MostResources)];
            if (IsEligible(resource)) return resource;
        }
    }

    bool IsEligible(int resource)
    {
        var home = game.Homebase;
        var (first, farthestEver) = Resource.IsOre(resource) ? (Resource.FirstOre, home.maxOreUnlockedOnce)
            : Resource.IsAlloy(resource) ? (Resource.FirstAlloy, home.maxAlloyUnlockedOnce)
            : (Resource.FirstItem, home.maxItemUnlockedOnce);
        return resource < first + AlwaysEligible || resource <= farthestEver;
    }

    void GiveStar(int resource)
    {
        Stars[resource]++;
        if (IsDeveloper) challenge.resourceBadges[resource]++;
        if (badgePickInt[resource]++ == 0) starTileNumber.Add(resource);
    }

    void SaveAndRevalue()
    {
        game.SaveLoad.Save();
        game.ResourceValues.CalculateResourceActualValueAllActive();
    }

    /// <summary>For a resource that is new to the game. The average is a little generous: its divisor is one short.</summary>
    void GiveShareOfAverage(int firstOfBlock, int resource, float share)
    {
        long sum = Stars[firstOfBlock..resource].Sum(stars => (long)stars);
        Stars[resource] = (int)((sum / (resource - firstOfBlock - 1) + 1) * share);
        Log.Info($"Gifting {Stars[resource]} stars for {resource}");
    }
}
