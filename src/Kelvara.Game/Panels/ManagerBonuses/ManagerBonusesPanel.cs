/*
 * Opens the window of galaxy-wide bonuses and head counts. The figures are worked out at the
 * moment of opening and do not follow later changes. Each table goes through Count, which groups
 * the owned managers by row number and then counts the assigned ones in each group.
 */
namespace Kelvara.Game;

/// <summary>What the managers add across the galaxy, and how many there are of each kind.</summary>
public sealed class ManagerBonusesPanel : Panel<ManagerBonusesView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, Close);

    protected override ManagerBonusesView CreateView() => new(this);

    public void OpenManagersGlobalBonusesPanel()
    {
        var managers = game.Managers;
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        float[] totals =
        [
            managers.managerGlobalMineRateTotal, managers.managerGlobalShipSpeedTotal, managers.managerGlobalCargoTotal,
            managers.managerGlobalSmeltSpeedTotal, managers.managerGlobalCraftSpeedTotal,
        ];
        // Totals are kept as the part above 1, so 0.25 shows as 1.25 after the "x" and 0 shows as
        // 1. Their order must match the labels in the view.
        for (var kind = 0; kind < totals.Length; kind++)
            View.totals[kind].Text = "x" + (totals[kind] + 1).ToString("0.##", game.LocalisationUtils.Culture);

        // Leaders are counted in the miners' row.
        Count(View.byClass, manager => managers.managerClass[manager] == ManagerClass.Leader ? ManagerClass.Miner : managers.managerClass[manager]);
        // No row is numbered -1, so managers without a second buff are left out.
        Count(View.bySecondBuff, manager => managers.HasSecondBuff(manager) ? managers.manager2ndBuffInt[manager] : -1);
        // Three stars go to row 2.
        Count(View.byStars, manager => managers.managerLevel[manager] - 1);
        View.statsTotalManagerCount.Text = $"{managers.managersOwned} / {Managers.RosterSize}";
        View.statsAssignedTotalManagerCount.Text = $"{managers.Owned.Count(IsAssigned)} / {managers.managersOwned}";
    }

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    bool IsAssigned(int manager) => game.Managers.managerActiveBool[manager];

    void Count((Label Owned, Label Assigned)[] rows, Func<int, int> rowOf)
    {
        // A lookup returns an empty group for a missing key, so a row with nobody in it reads 0.
        var members = game.Managers.Owned.ToLookup(rowOf);
        for (var row = 0; row < rows.Length; row++)
            (rows[row].Owned.Text, rows[row].Assigned.Text) = ($"{members[row].Count()}", $"{members[row].Count(IsAssigned)}");
    }
}
