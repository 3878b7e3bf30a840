/*
 * Pairs the room rewards and the galaxy sale totals with the live Prestige object, for saving and
 * loading alike. Load copies them first and then runs two initializers, which depend on that
 * order.
 */
namespace Kelvara.Game;

/// <summary>The station's rooms, and the totals of the galaxies sold.</summary>
sealed class RoomsSection(GameScene scene) : SaveSection(scene)
{
    const int HighestLevel = 60;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var prestige = game.Prestige;
        copy.Entries(ref data.prestigeRewardUnlockedBool, prestige.prestigeRewardUnlockedBool);
        copy.Entries(ref data.prestigeRewardLevel, prestige.prestigeRewardLevel);
        copy.Value(ref data.prestigePointsEarned, ref prestige.prestigePointsEarned);
        copy.Value(ref data.galaxiesSold, ref prestige.galaxiesSold);
        copy.Value(ref data.mostRecentGalaxyValue, ref prestige.mostRecentGalaxyValue);
        copy.Date(ref data.mostRecentGalaxySoldDate, ref prestige.mostRecentGalaxySoldDate);
        copy.Value(ref data.mostValuableGalaxySold, ref prestige.mostValuableGalaxySold);
        copy.Value(ref data.newHighGalaxyBool, ref prestige.newHighGalaxyBool);
    }

    /// <summary>
    /// Levels 0 and 60 both pass, and each entry of the array is tested.
    /// </summary>
    protected override void CheckValues(PlayerData data) => Require.Between(data.prestigeRewardLevel, 0, HighestLevel);

    public override void Load(PlayerData data)
    {
        base.Load(data);
        Log.Info("LOADDDDDING");
        // Neither initializer receives the record, so each can work only from the state base.Load
        // has put into the game. Moved above it, they would see the levels from before the load.
        game.BundleShips.InitializeStationAfterPrestigeLoad();
        game.Rooms.PrestigeInitialization();
    }
}
