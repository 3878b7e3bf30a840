namespace Kelvara.Game;

/// <summary>The perks won in the running mining event.</summary>
[NotBuilt]
public sealed class PerksManager : GameComponent
{
    public bool[] perksUnlocked = new bool[Perk.Count];

    /// <summary>A factor for each perk, but for <see cref="Perk.PlanetUpgradeCost"/>, which is a percentage off.</summary>
    public readonly float[] Values =
        [1.3f, 1.5f, 1.5f, 1.2f, 1.2f, 1.1f, 1.1f, 1.1f, 1.15f, 1.2f, 1.15f, 1.15f, 1.2f, 1.2f, 1.15f, 10f, 1.25f, 1.2f, 1.5f, 1.2f];

    public void Initialize() => Array.Clear(perksUnlocked);

    public bool IsPerkUnlocked(int perk) => perk is >= 0 and < Perk.Count && perksUnlocked[perk];

    public float GetPerksBonus(int perk) => IsPerkUnlocked(perk) ? Values[perk] : 1f;
}
