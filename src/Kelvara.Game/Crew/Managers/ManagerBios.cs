using static Kelvara.Game.ScriptLocalization.Biography;

namespace Kelvara.Game;

/// <summary>The short life stories on the back of a manager's card.</summary>
public static class ManagerBios
{
    /// <summary>Entry 0 is for managers from before stories were kept, and the last few of each class have none.</summary>
    public const int Entries = 10;

    static readonly Term[][] Stories =
    [
        [Miner1, Miner2, Miner3, Miner4, Miner5, Miner6, Miner7],
        [Pilot1, Pilot2, Pilot3, Pilot4, Pilot5, Pilot6],
        [Packaging1, Packaging2, Packaging3, Packaging4, Packaging5],
    ];

    /// <summary>Whether the card has a story to tell, and not only that none is known.</summary>
    public static bool IsTold(Managers managers, int manager)
    {
        var (kind, entry) = (managers.managerClass[manager], managers.managerBioInt[manager]);
        return managers.IsPackManager(manager) || (entry != 0 && kind < Stories.Length && entry <= Stories[kind].Length);
    }

    public static Words Of(Managers managers, int manager)
    {
        var (name, kind, entry) = (managers.managerName[manager], managers.managerClass[manager], managers.managerBioInt[manager]);
        if (managers.IsPackManager(manager)) return Robot.With(name);
        if (entry == 0 || kind >= Stories.Length) return NotKept;
        if (entry > Stories[kind].Length) return Untold;

        Term[] pronouns = managers.gender[manager] == ManagerHiring.Male ? [He, His, Him] : [She, Hers, Her];
        return Stories[kind][entry - 1].With([name, .. pronouns.Select(pronoun => managers.Tr(pronoun))]);
    }
}
