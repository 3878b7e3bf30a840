namespace Kelvara.Game;

/// <summary>The cash that an ark brings: a share of the galaxy's value, larger early on, and never under a share of the cash in hand.</summary>
public static class ArkCash
{
    public static double Of(double galaxyValue, int bestPlanet, double cash)
    {
        double reward = galaxyValue * 0.0255f;
        reward *= bestPlanet switch
        {
            < 3 => 1.7f,
            3 => 1.4f,
            <= 6 => 1.2f,
            _ => 1f,
        };
        reward *= reward switch
        {
            < 250 => 3,
            < 500 => 2,
            < 1000 => 1.5,
            _ => 1,
        };
        if (galaxyValue > 1e12) reward *= 0.9f;
        if (galaxyValue > 1e21) reward *= 0.95f;
        return Math.Max(reward, cash * 0.0475f);
    }
}
