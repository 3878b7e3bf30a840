/*
 * Builds the three menus over one shared backdrop and passes each tap to the manager list as a
 * numeric code. The buttons keep no state of their own: Show reads the list and sets every tick
 * from it. Toggle and Close switch this box together with its menus, so the backdrop is there
 * exactly while a menu is.
 */
namespace Kelvara.Game;

/// <summary>The filter, sort and quick-action menus of the manager screen. One shows at a time, and a tap beside it closes it.</summary>
public sealed class ManagerMenus : Box
{
    static readonly ButtonStyle On = ButtonStyles.Plain with { Skin = Skins.Accent(Theme.Info) with { Edge = Theme.Info, EdgeWidth = 2 } };

    public readonly Box FilterPanel, SortByPanel, QuickActionsPanel;

    readonly ManagerList list;
    /// <summary>
    /// Indexed by filter code and filled by Filter while the constructor builds the menu. Show
    /// visits every slot, so a code without a button would leave a null there.
    /// </summary>
    readonly Choice[] filters = new Choice[ManagerList.FilterCount], sorts;

    public ManagerMenus(ManagerPanel panel)
    {
        list = panel.game.ManagerList;
        // The position in this array is the sort code that is sent to the list and compared with
        // its SortMethod, so 0 is most stars and 3 is Z to A.
        Term[] sortNames = [Terms.Managers.MostStars, Terms.Managers.FewestStars, Terms.Managers.AToZ, Terms.Managers.ZToA];
        sorts = [.. sortNames.Select((name, code) => new Choice(() => list.OnSortToggled(code), Strong(name).Grow()).Id($"manager-sort-{code}"))];
        // The backdrop comes first so that it lies beneath the menus and only gets the taps that
        // miss them.
        Add(
            new Button(Close) { Responds = false }.Skin(Skins.Shade).SpanWindow().Id("manager-menu-backdrop"),
            FilterPanel = Menu(Terms.Managers.Filter, "manager-filter-close",
                Group(Terms.Managers.Class, 3, Enumerable.Range(0, ManagerClass.Hired).Select(kind => Bonus(kind, kind, CrewArt.ClassNames[kind]))),
                Group(Terms.Managers.SecondBonus, 3,
                    SecondBuff.Labels.Select((name, kind) => Bonus(ManagerList.FirstBuffFilter + kind, kind, name))),
                Group(Terms.Managers.Stars, 4, Enumerable.Range(1, Managers.MostStars).Select(Stars)),
                Group(Terms.Managers.Post, 2,
                    Filter(ManagerList.AssignedFilter, Strong(Terms.Managers.Assigned).Grow()),
                    Filter(ManagerList.UnassignedFilter, Strong(Terms.Managers.Unassigned).Grow())),
                TextButton(Terms.Managers.ClearFilters, () => list.OnFilterToggled(ManagerList.ClearFilters), ButtonStyles.Plain, Icon.Refresh)
                    .Id("manager-filter-clear")),
            SortByPanel = Menu(Terms.Managers.Sort, "manager-sort-close", Grid(2, sorts)),
            QuickActionsPanel = Menu(Terms.Managers.QuickActions, "manager-quick-close",
                TextButton(Terms.Managers.UnassignAll, panel.game.ManagerAssignment.ManagerUnassignAll, ButtonStyles.Gold).Id("manager-unassign-all")));
        Close();
    }

    public void Toggle(Box menu)
    {
        // Read before Close clears it. Tapping the button of an open menu therefore closes it,
        // while any other menu replaces the one that is open.
        var wasShown = menu.Active;
        Close();
        Active = menu.Active = !wasShown;
    }

    /// <summary>The star filters, from one star up. Only a promotion switches any of them off.</summary>
    public IEnumerable<Button> StarFilters => filters.Skip(ManagerList.FirstStarsFilter).Take(Managers.MostStars);

    public void Close() => Active = FilterPanel.Active = SortByPanel.Active = QuickActionsPanel.Active = false;

    /// <summary>During a promotion only the stars of the promoted manager can be toggled.</summary>
    public void Show(ManagerList state, int? onlyStars)
    {
        for (var code = 0; code < filters.Length; code++)
            filters[code].Chosen = state.IsOn(code);
        for (var code = 0; code < sorts.Length; code++)
            sorts[code].Chosen = state.SortMethod == code;
        for (var stars = 1; stars <= Managers.MostStars; stars++)
        {
            // Stars count from 1 and codes from FirstStarsFilter, hence the - 1: three stars sit
            // at FirstStarsFilter + 2.
            var button = filters[ManagerList.FirstStarsFilter + stars - 1];
            // With no limit, each button is compared with its own number and stays enabled. With a
            // limit of 3, only the three-star button does.
            button.Interactable = (onlyStars ?? stars) == stars;
            button.Alpha = button.Interactable ? 1 : 0.4f;
        }
    }

    static ColumnBox Group(Term title, int columns, params IEnumerable<Node> choices) =>
        Column(Caption(title), Grid(columns, choices).Gap(6)).Gap(4);

    ColumnBox Menu(Term title, string closeId, params IEnumerable<Node> content) =>
        Column([Header(title, Close, closeId), .. content]).Gap(12).Padding(16).Skin(Skins.Popup).Margin(24, 0).AlignY(Align.Center).Blocking();

    /// <summary>
    /// Creates the button and also stores it under its code, which is how Show and StarFilters find
    /// it.
    /// </summary>
    Choice Filter(int code, params Node[] content) =>
        filters[code] = new Choice(() => list.OnFilterToggled(code), content).Id($"manager-filter-{code}");

    /// <summary>
    /// The code says which filter is toggled and the kind which icon is drawn. They are equal for
    /// classes but differ for second bonuses, whose codes start at FirstBuffFilter.
    /// </summary>
    Choice Bonus(int code, int kind, Term name) =>
        Filter(code, Glyph(CrewArt.Bonus(kind).Icon, CrewArt.Bonus(kind).Color, 18), Small(name).Grow());

    Choice Stars(int stars) => Filter(ManagerList.FirstStarsFilter + stars - 1, Glyph(Icon.Star, Theme.Cash, 18), Figure($"{stars}").Grow());

    sealed class Choice : Button
    {
        readonly Image tick = Kit.Glyph(Icon.Check, Theme.Info, 16);

        public Choice(Action tapped, params Node[] content) : base(tapped) =>
            this.Holding(Row([.. content, tick]).Gap(6)).Padding(10, 0, 8, 0).Height(Theme.Target);

        public bool Chosen
        {
            // The tick is faded and not deactivated, so it keeps its place in the row.
            set => (Style, tick.Alpha) = (value ? On : ButtonStyles.Plain, value ? 1 : 0);
        }
    }
}
