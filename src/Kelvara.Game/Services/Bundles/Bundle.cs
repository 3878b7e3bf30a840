namespace Kelvara.Game;

/// <summary>The packs on sale. All but <see cref="Cells"/> bring a ship, and ships arrive in this order.</summary>
public enum Bundle
{
    Starter,
    Epic,
    Exodus,
    Merchant,
    Aurora,
    Cells,
    Thunderhorse,
    Enigma,
}
