namespace Kelvara.Game;

/// <summary>Builds and upgrades the station rooms, and works out what each gives.</summary>
[NotBuilt]
public sealed class Rooms : GameComponent
{
    public void PrestigeInitialization() { }

    public void CalculateRewardBenefits() { }

    public void RoomsBuiltCalc() { }

    public void RoomHighestLevelCalc() { }
}
