namespace Kelvara.Game;

/// <summary>
/// What the player has picked last, of each kind of thing. A tap writes its register and then runs the action that reads it.
/// The registers are never saved, and no new game or galaxy sale resets them.
/// </summary>
public sealed class IntSelect : GameComponent
{
    /// <summary>Open panels keep reading this, so a calculation for another planet takes a parameter and leaves it alone.</summary>
    public int planetSelectInt;
    public int asteroidClickedPlanetInt;
    public int resourceSelectInt;
    public int resourceSelectLongHoldInt;

    /// <summary>A smelter or a crafter.</summary>
    public int smelterSelectInt;
    public int recipeSelectInt;
    public int achievementSelectInt;
    public int roverSelectInt;
    public int roverMissionSelectInt;
    public int projectSelectInt;
    public int stationProjectSelectInt;
    public int managerSelectInt;
    public int managerPromoteSelectInt;

    /// <summary>A station room.</summary>
    public int prestigeRewardSelectInt;
    public int taskRewardSelectInt;

    /// <summary>A recipe position (0 to 2 an ingredient, 3 the product), or a rover mission's bonus column.</summary>
    public int tooltipSelectInt;

    /// <summary>The machine, or the rover mission, that the tooltip belongs to.</summary>
    public int tooltipSmelterInt;
    public int beaconSelectInt;
    public int beaconUpgradeSelectInt;
    public int managerPackBonusSelectInt;
}
