namespace Kelvara.Game;

/// <summary>The perks won in the running mining event.</summary>
public sealed class PerksManager : GameComponent
{
    public readonly bool[] perksUnlocked = new bool[Perk.Count];

    /// <summary>A factor for each perk, but for <see cref="Perk.PlanetUpgradeCost"/>, which is a percentage off.</summary>
    public readonly float[] Values = [.. PerkTable.Rows.Select(row => row.Value)];

    public void Initialize() => Array.Clear(perksUnlocked);

    public bool IsPerkUnlocked(int perk) => perk is >= 0 and < Perk.Count && perksUnlocked[perk];

    public float GetPerksBonus(int perk) => IsPerkUnlocked(perk) ? Values[perk] : 1f;

    public void UnlockPerk(int perkId)
    {
        if (perkId is < 0 or >= Perk.Count)
        {
            Log.Info($"Perk ID [{perkId}] not found");
            return;
        }
        perksUnlocked[perkId] = true;
        UpdateManagers();
    }

    /// <summary>With no perk on there is nothing to recompute, which keeps a first start from touching an economy not yet set up.</summary>
    public void LockAllPerks()
    {
        if (!perksUnlocked.Contains(true)) return;
        Array.Clear(perksUnlocked);
        UpdateManagers();
    }

    /// <summary>Recomputes every value that is kept and that a perk enters.</summary>
    public void UpdateManagers() => game.StationProjects.UpdateManagersBonuses();

    /// <summary>The caption of a perk as a reward: "x1.3 Mining speed".</summary>
    public string GetCompleteTitle(int perkId)
    {
        string title = InSentenceCase(Tr(PerkTable.Rows[perkId].Title));
        string value = Values[perkId].ToString(game.LocalisationUtils.Culture);
        return perkId == Perk.PlanetUpgradeCost ? $"-{game.LocalisationUtils.Percent(value)} {title}" : $"x{value} {title}";
    }

    /// <summary>A developer's aid: its lines show in the debug console.</summary>
    public void CalculateAndSortPerksImportance() => Log.Info(string.Concat(PerkTable.Rows.Index()
        .OrderByDescending(perk => perk.Item.Importance)
        .Select(perk => $"Perk: [{perk.Index}] Importance is [{perk.Item.Importance}]\n")));

    public static string FirstLetterToUpper(string text) => Utilities.ToUpperFirst(text.ToLowerInvariant());

    /// <summary>Lowers a title that is all in capitals. Any other keeps its own, which German nouns need.</summary>
    public static string InSentenceCase(string title) => title.Any(char.IsLower) ? title : FirstLetterToUpper(title);
}
