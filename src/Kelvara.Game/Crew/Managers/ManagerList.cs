/*
 * Decides which managers the list shows and in what order, with two separate pieces of state:
 * order holds the roster's indices, and shown holds a flag for each manager. Sorting rewrites
 * order, filtering rewrites shown, and Shown joins them each time it is enumerated. A sort is
 * always followed by the filters, which end by telling the panel to show the list. Toggling a
 * filter keeps the present order.
 */
namespace Kelvara.Game;

/// <summary>Which managers the list shows, and in what order. Choices within a group add up, and the groups narrow each other.</summary>
public sealed class ManagerList : GameComponent
{
    // A filter's code is its place in the three arrays, laid end to end.
    public const int ClearFilters = -1, FirstBuffFilter = 3, FirstStarsFilter = 8, AssignedFilter = 15, UnassignedFilter = 16, FilterCount = 17;
    /// <summary>
    /// The numbering matters: codes below NamesAToZ sort by stars, and NamesZToA must stay the
    /// highest code that is accepted.
    /// </summary>
    public const int MostStarsFirst = 0, FewestStarsFirst = 1, NamesAToZ = 2, NamesZToA = 3;

    /// <summary>
    /// Entries 0 to 2 stand for the classes and 3 to 7 for the second bonuses, so cargo, kind 2, is
    /// entry 5.
    /// </summary>
    public readonly bool[] BonusActiveFiltersBool = new bool[8];
    public readonly bool[] StarsActiveFiltersBool = new bool[7];
    public readonly bool[] AssignedActiveFiltersBool = new bool[2];
    public int SortMethod;

    readonly bool[] shown = new bool[Managers.RosterSize];
    /// <summary>
    /// Holds each roster index once, hidden managers included, so that a filter can bring them back
    /// without a new sort.
    /// </summary>
    int[] order = [.. Enumerable.Range(0, Managers.RosterSize)];

    Managers managers => game.Managers;

    /// <summary>The managers in the list, from first to last.</summary>
    public IEnumerable<int> Shown => order.Where(manager => shown[manager]);

    public bool IsOn(int filterCode) => Flag(filterCode);

    public bool getFilterIsActive() => Enumerable.Range(0, FilterCount).Any(IsOn);

    public void OnFilterToggled(int filterCode)
    {
        ApplyFilterCode(filterCode);
        UpdateFilters();
    }

    public void OnSortToggled(int sortCode)
    {
        // An unknown code is logged and leaves the former method in force, by which the list is
        // then sorted again.
        if (sortCode <= NamesZToA) SortMethod = sortCode;
        else LogUnknown(sortCode);
        UpdateSortAndFilters();
        game.ManagerPanel.ManagerCloseFilterPanels();
    }

    /// <summary>Sorts the whole roster, also the cards that the filters then hide again.</summary>
    public void Rebuild()
    {
        // The star sort arranges only managers marked as shown, so all owned ones are marked
        // first. The filters then set the real flags.
        managers.managerOwnedBool.CopyTo(shown, 0);
        UpdateSortAndFilters();
    }

    public void UpdateFilters()
    {
        for (var manager = 0; manager < Managers.RosterSize; manager++)
        {
            // Stars count from 1 and entries from 0, so a three-star manager is looked up at entry
            // 2.
            shown[manager] = managers.managerOwnedBool[manager] && PassesPromotion(manager) && PassesBonus(manager)
                && Passes(StarsActiveFiltersBool, managers.managerLevel[manager] - 1)
                && Passes(AssignedActiveFiltersBool, managers.managerActiveBool[manager] ? 0 : 1);
        }

        game.ManagerPanel.ShowList();
    }

    /// <summary>A group with nothing chosen lets everybody through.</summary>
    static bool Passes(ReadOnlySpan<bool> group, int entry) => !group.Contains(true) || (entry >= 0 && entry < group.Length && group[entry]);

    /// <summary>
    /// Class and second bonus are two groups, so choosing miners and cargo shows only miners who
    /// have the cargo bonus. The -1 makes managers without a second bonus fail once any bonus is
    /// chosen, yet pass when none is.
    /// </summary>
    bool PassesBonus(int manager) =>
        Passes(BonusActiveFiltersBool.AsSpan(..FirstBuffFilter), managers.managerClass[manager])
        && Passes(BonusActiveFiltersBool.AsSpan(FirstBuffFilter..), managers.HasSecondBuff(manager) ? managers.manager2ndBuffInt[manager] : -1);

    /// <summary>
    /// While the promotion panel is open, only possible sacrifices remain: managers with as many
    /// stars as the one promoted, without that manager and without the pack's robot.
    /// </summary>
    bool PassesPromotion(int manager)
    {
        var promoted = game.IntSelect.managerPromoteSelectInt;
        return !game.ManagerPromotePanel.managerPromotePanelOpenBool
            || (manager != promoted && managers.managerLevel[manager] == managers.managerLevel[promoted] && !managers.IsPackManager(manager));
    }

    void ApplyFilterCode(int filterCode)
    {
        if (filterCode == ClearFilters)
        {
            for (var code = 0; code < FilterCount; code++)
                Flag(code) = false;
        }
        else if (filterCode < FilterCount)
        {
            Flag(filterCode) = !Flag(filterCode);
        }
        else
        {
            LogUnknown(filterCode);
        }
    }

    /// <summary>
    /// Returns a reference, so callers can read or set the flag in place. Code 10 leads to star
    /// entry 2, and code 16 to assigned entry 1. ClearFilters is no place in the arrays and must be
    /// handled before.
    /// </summary>
    ref bool Flag(int code)
    {
        if (code < FirstStarsFilter) return ref BonusActiveFiltersBool[code];
        if (code < AssignedFilter) return ref StarsActiveFiltersBool[code - FirstStarsFilter];
        return ref AssignedActiveFiltersBool[code - AssignedFilter];
    }

    void UpdateSortAndFilters()
    {
        if (SortMethod < NamesAToZ) SortByStars(mostFirst: SortMethod == MostStarsFirst);
        else SortByName(fromA: SortMethod == NamesAToZ);
        UpdateFilters();
    }

    /// <summary>
    /// OrderBy is stable, so managers with equal stars keep their earlier order; sorting by name
    /// and then by stars leaves names in order within each star level. Hidden managers follow at
    /// the end, unsorted.
    /// </summary>
    void SortByStars(bool mostFirst) => order =
        [.. Shown.OrderBy(manager => managers.managerLevel[manager] * (mostFirst ? -1 : 1)), .. order.Where(manager => !shown[manager])];

    void SortByName(bool fromA)
    {
        // Starts from the plain indices and not from order, so equal names fall back on their
        // places in the roster.
        var ids = Enumerable.Range(0, Managers.RosterSize);
        var alphabet = StringComparer.Create(Stage.Culture, ignoreCase: false);
        order = [.. fromA ? ids.OrderBy(NameOf, alphabet) : ids.OrderByDescending(NameOf, alphabet)];
    }

    string NameOf(int manager) => managers.managerName[manager];

    void LogUnknown(int code) => Log.Error("Filter not processed correctly: " + code);
}
