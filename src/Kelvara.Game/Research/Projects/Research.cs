/*
 * Numbers the research projects from 0 to 131 without gaps or repeats. Projects uses an id as the
 * index into its arrays and into ProjectTable.Rows, so a number fixes a project's place in both.
 * The constants are grouped by subject, and a higher number does not mean a later project.
 */
namespace Kelvara.Game;

/// <summary>The ids of the research projects, named for what they do. Saves keep the flags by these numbers.</summary>
public static class Research
{
    /// <summary>
    /// One more than the highest id, 131. It sizes the arrays in Projects and bounds the loops, so
    /// a new project would take 132, raise this to 133 and need a table row at position 132.
    /// </summary>
    public const int Count = 132;

    // Smelters.
    public const int Smelter = 0;
    /// <summary>
    /// Besides its table prerequisites, this is put on offer by name once the smelter is done.
    /// </summary>
    public const int SmeltSpeed1 = 16;
    public const int SmeltSpeed2 = 53;
    public const int SmeltEfficiency = 32;
    public const int AlloyValue1 = 51;
    public const int AlloyValue2 = 63;
    public const int SmeltSpecialist = 60;
    public const int CheaperBuildings = 62;
    /// <summary>
    /// The steps of a series need not be neighbours: this one is 67 and the next two are 105 and
    /// 106, so adding 1 does not lead to the next step.
    /// </summary>
    public const int Overdrive1 = 67;
    public const int Overdrive2 = 105;
    public const int Overdrive3 = 106;
    public const int OverdriveSpeed = 68;
    public const int OverdriveEfficiency = 69;

    // Crafters.
    public const int Crafter = 2;
    public const int CraftSpeed1 = 17;
    public const int CraftSpeed2 = 54;
    public const int CraftEfficiency = 33;
    public const int ItemValue1 = 52;
    public const int ItemValue2 = 64;
    public const int CraftSpecialist = 61;

    // Planets.
    public const int Mining1 = 18;
    public const int Mining2 = 34;
    public const int ShipSpeed1 = 19;
    public const int ShipSpeed2 = 35;
    public const int Cargo1 = 20;
    public const int Cargo2 = 36;
    public const int OreTargeting = 8;
    public const int OreTargetYield1 = 58;
    public const int OreTargetYield2 = 65;
    /// <summary>
    /// The three alchemy ids are out of order: 98, 91, 99. TryUnlockProject tests for each by name
    /// and sends it to AlchemyPick instead of completing it at once, so another step would have to
    /// be added there.
    /// </summary>
    public const int Alchemy1 = 98;
    public const int Alchemy2 = 91;
    public const int Alchemy3 = 99;
    public const int MineLimits = 46;
    public const int ResourceDetails = 47;
    public const int Beacon = 49;

    // Asteroids and debris.
    public const int AsteroidMiner = 3;
    public const int SpecialAsteroids = 48;
    public const int AsteroidValue1 = 72;
    public const int AsteroidValue2 = 75;
    public const int AsteroidValue3 = 77;
    public const int AsteroidFrequency1 = 73;
    public const int AsteroidFrequency2 = 76;
    public const int AsteroidAutoMiner = 74;
    public const int Debris = 79;
    public const int DebrisValue1 = 80;
    public const int DebrisValue2 = 81;
    public const int DebrisValue3 = 86;

    // Colonies.
    public const int Colonization = 21;
    public const int ColonyRequests1 = 30;
    public const int ColonyRequests2 = 31;
    /// <summary>
    /// Lower than the first two steps, 30 and 31, so comparing ids does not tell which step comes
    /// first.
    /// </summary>
    public const int ColonyRequests3 = 5;
    public const int ColonyEfficiency1 = 25;
    public const int ColonyEfficiency2 = 59;
    public const int ColonyEfficiency3 = 13;
    public const int ColonyDiscount1 = 50;
    public const int ColonyDiscount2 = 6;
    public const int ColonyDiscount3 = 7;
    public const int ColonyReroll = 78;
    /// <summary>
    /// Both terraforming ids go to TerraformingPick before anything is paid.
    /// </summary>
    public const int Terraforming1 = 70;
    public const int Terraforming2 = 71;

    // Managers.
    public const int Managers = 15;
    public const int ManagerTraining1 = 55;
    public const int ManagerTraining2 = 56;
    public const int ManagerTraining3 = 57;
    public const int ManagerSlot1 = 89;
    public const int ManagerSlot2 = 90;
    public const int Leader1 = 96;
    public const int Leader2 = 97;
    public const int Leader3 = 100;
    public const int SeniorLeader = 102;
    public const int SecondBonus1 = 103;
    public const int SecondBonus2 = 104;
    public const int SecondBonus3 = 101;

    // Rovers. The third rover is withdrawn, and never offered.
    public const int Rover = 12;
    /// <summary>
    /// Keeps its number so that the ids stay without gaps and its table row keeps its place.
    /// DetermineAvailableProjects sets both of its flags to false on each run.
    /// </summary>
    public const int ThirdRover = 14;
    public const int RoverExtraMission = 22;
    public const int RoverRewardChance = 23;
    public const int RoverRates1 = 87;
    public const int RoverRates2 = 88;

    // The market.
    public const int MarketForecast = 24;
    public const int MarketOdds = 66;
    public const int MarketDemand4x = 92;
    public const int MarketDemand5x = 93;
    public const int MarketAcceleration1 = 94;
    public const int MarketAcceleration2 = 95;

    // Each telescope reveals three planets.
    public const int Telescope1 = 1;
    public const int Telescope2 = 4;
    /// <summary>
    /// The root of the surge branch: no gate opens in HighestProjectUnlockedCalc until this is
    /// done, even if its station project has been bought.
    /// </summary>
    public const int Telescope3 = 9;
    public const int Telescope4 = 10;
    public const int Telescope5 = 11;
    /// <summary>
    /// The numbers jump here from 11 to 26, and again after 29, 45 and 85. Go through Telescopes
    /// for the order instead of counting up.
    /// </summary>
    public const int Telescope6 = 26;
    public const int Telescope7 = 27;
    public const int Telescope8 = 28;
    public const int Telescope9 = 29;
    public const int Telescope10 = 37;
    public const int Telescope11 = 38;
    public const int Telescope12 = 39;
    public const int Telescope13 = 40;
    public const int Telescope14 = 41;
    public const int Telescope15 = 42;
    public const int Telescope16 = 43;
    public const int Telescope17 = 44;
    public const int Telescope18 = 45;
    public const int Telescope19 = 82;
    public const int Telescope20 = 83;
    public const int Telescope21 = 84;
    public const int Telescope22 = 85;
    /// <summary>
    /// Also the last entry of Telescopes, where a telescope's index is its number less one:
    /// Telescope6, id 26, is at index 5. A new telescope needs an entry there as well.
    /// </summary>
    public const int Telescope23 = 107;

    // Each surge branch opens through the station, and then leads to surge classes 2, 3 and 4.
    public const int SurgeBranch1 = 117;
    /// <summary>
    /// The one class 2 project that also waits for the station's SurgeGateway.
    /// </summary>
    public const int SurgeBranch1Class2 = 108;
    public const int SurgeBranch1Class3 = 109;
    public const int SurgeBranch1Class4 = 110;
    /// <summary>
    /// The gates run from 117 to 122 in branch order. Each needs an entry in both surge
    /// dictionaries in Projects: this one leads to project 111 and is opened by station project
    /// 268.
    /// </summary>
    public const int SurgeBranch2 = 118;
    public const int SurgeBranch2Class2 = 111;
    public const int SurgeBranch2Class3 = 112;
    public const int SurgeBranch2Class4 = 113;
    public const int SurgeBranch3 = 119;
    public const int SurgeBranch3Class2 = 114;
    public const int SurgeBranch3Class3 = 115;
    public const int SurgeBranch3Class4 = 116;
    public const int SurgeBranch4 = 120;
    /// <summary>
    /// The class projects come in threes, but in two blocks around the gates: branches 1 to 3 start
    /// at 108, branches 4 to 6 here at 123. Branch 5 class 3 is 123 + 3 + 1 = 127.
    /// </summary>
    public const int SurgeBranch4Class2 = 123;
    public const int SurgeBranch4Class3 = 124;
    public const int SurgeBranch4Class4 = 125;
    public const int SurgeBranch5 = 121;
    public const int SurgeBranch5Class2 = 126;
    public const int SurgeBranch5Class3 = 127;
    public const int SurgeBranch5Class4 = 128;
    public const int SurgeBranch6 = 122;
    public const int SurgeBranch6Class2 = 129;
    public const int SurgeBranch6Class3 = 130;
    public const int SurgeBranch6Class4 = 131;

    /// <summary>The telescope projects, nearest first.</summary>
    public static ReadOnlySpan<int> Telescopes =>
    [
        Telescope1, Telescope2, Telescope3, Telescope4, Telescope5, Telescope6, Telescope7, Telescope8,
        Telescope9, Telescope10, Telescope11, Telescope12, Telescope13, Telescope14, Telescope15, Telescope16,
        Telescope17, Telescope18, Telescope19, Telescope20, Telescope21, Telescope22, Telescope23,
    ];
}
