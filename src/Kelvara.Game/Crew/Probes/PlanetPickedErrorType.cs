namespace Kelvara.Game;

/// <summary>Why a probe cannot take the planet that was tapped.</summary>
public enum PlanetPickedErrorType
{
    none,
    oneProbePerPlanet,
    alreadyPresentInPreferredList,
}
