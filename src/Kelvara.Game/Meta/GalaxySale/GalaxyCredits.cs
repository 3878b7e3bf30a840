namespace Kelvara.Game;

/// <summary>Turns the value of a galaxy into credits, and keeps the records of past sales.</summary>
[NotBuilt]
public sealed class GalaxyCredits : GameComponent
{
    public void CalculateGalaxyValue() { }

    public void CalculateTotalCreditsEarned() { }

    public void AllGalaxiesValueCalc() { }

    public void MostValuableGalaxySoldCalc() { }
}
