/*
 * Lays out the galaxy-wide factors above a scrolling table of owned and assigned head counts. The
 * labels are made by the field initialisers, placed by the constructor and later written by
 * ManagerBonusesPanel through their indices, so the order of rows here is a contract with that
 * panel.
 */
namespace Kelvara.Game;

/// <summary>The five galaxy-wide factors over a table of head counts.</summary>
public sealed class ManagerBonusesView : Modal
{
    /// <summary>
    /// Shared by the two column captions and the count labels, which keeps them in line.
    /// </summary>
    const float CountWidth = 84;

    /// <summary>
    /// The panel writes five totals by index, so SecondBuff.Count must not fall below five.
    /// </summary>
    public readonly Label[] totals =
        [.. Enumerable.Range(0, SecondBuff.Count).Select(kind => Figure().Centered().Id($"manager-total-{kind}"))];
    public readonly Label statsTotalManagerCount = Count(), statsAssignedTotalManagerCount = Count();
    /// <summary>
    /// The row number also indexes CrewArt.ClassNames and SecondBuff.Labels, so each needs an entry
    /// for every row made here.
    /// </summary>
    public readonly (Label Owned, Label Assigned)[] byClass = Counts(ManagerClass.Hired), bySecondBuff = Counts(SecondBuff.Count);
    public readonly (Label Owned, Label Assigned)[] byStars = Counts(Managers.MostStars);

    public ManagerBonusesView(ManagerBonusesPanel panel) => Content = Column(
        Header(Terms.Managers.GlobalBonuses, panel.Close, "manager-bonuses-close"),
        Grid(totals.Length, totals.Select(Total)).Gap(6),
        Row(Spacer(), Caption(Terms.Managers.Owned).RightAligned().Width(CountWidth), Caption(Terms.Managers.Assigned).RightAligned().Width(CountWidth))
            .Padding(12, 0),
        Scroll(
            Card(Line(Strong(Terms.Managers.Title), (statsTotalManagerCount, statsAssignedTotalManagerCount))),
            Card(byClass.Select((row, kind) => Line(Named(kind, CrewArt.ClassNames[kind]), row))),
            Card(bySecondBuff.Select((row, kind) => Line(Named(kind, SecondBuff.Labels[kind]), row))),
            Card(byStars.Select((row, i) => Line(new StarRow(15) { Stars = i + 1 }, row)))));

    static Label Count() => Strong().RightAligned().Width(CountWidth);

    static (Label, Label)[] Counts(int rows) => [.. Enumerable.Range(0, rows).Select(_ => (Count(), Count()))];

    static RowBox Line(Node name, (Label Owned, Label Assigned) counts) => Row(name.Grow(), counts.Owned, counts.Assigned);

    /// <summary>
    /// Class rows and second-buff rows share the numbering of CrewArt.Bonus, so row 0 has the same
    /// icon in both tables.
    /// </summary>
    static RowBox Named(int kind, Term name) => Row(Glyph(CrewArt.Bonus(kind).Icon, CrewArt.Bonus(kind).Color, 18), Quiet(name));

    static ColumnBox Total(Label total, int kind)
    {
        var (icon, color) = CrewArt.Bonus(kind);
        return Column(Glyph(icon, color, 26), total.Color(color)).Gap(4).Padding(4, 10).Skin(Skins.Accent(color));
    }
}
