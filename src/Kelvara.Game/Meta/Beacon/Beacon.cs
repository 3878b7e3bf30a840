namespace Kelvara.Game;

/// <summary>Spends tokens on mining, speed and cargo bonuses for clusters of planets.</summary>
[NotBuilt]
public sealed class Beacon : GameComponent
{
    public const int ClusterCount = 24;

    public int tokens;
    public int tokensSpent;
    public bool beaconUnlockedOnceBool;
    public int[] clusterLevel = new int[ClusterCount];
    public int[] mineBonusLevel = new int[ClusterCount];
    public int[] speedBonusLevel = new int[ClusterCount];
    public int[] cargoBonusLevel = new int[ClusterCount];

    public float[] planetMineBonus = NeutralFactors();
    public float[] planetSpeedBonus = NeutralFactors();
    public float[] planetCargoBonus = NeutralFactors();

    private static float[] NeutralFactors() => [.. Enumerable.Repeat(1f, Planets.Count)];

    public void BeaconInitialization() { }

    public void ShowHelpArrow() { }

    public void TokenEarnedAnimationStart() { }
}
