namespace Kelvara.Game;

/// <summary>The collection of surges: every kind met so far, and the classes in which it has been seen.</summary>
public sealed class SurgeDatabasePanel : Panel<SurgeDatabasePanelUI>
{
    public bool surgeDiscoveryPanelOpenBool;

    IEnumerable<SurgeRow> Discovered => SurgeTable.Rows.Where(row => game.Prestige.surgeDiscovered[(int)row.Kind]);

    public override void Build() => game.UIManager.ClaimBackKey(View, SurgeDiscoveryPanelClose);

    public void OpenSurgeDatabasePanel()
    {
        Log.Info($"OpenSurgeDatabasePanel(). . . [{Clock.Now}]");
        game.Sounds.Play(Clip.Click);
        if (game.RoomDetailPanel.roomDetailPanelOpenBool) game.RoomDetailPanel.RoomDetailPanelClose();
        View.Active = surgeDiscoveryPanelOpenBool = true;
        View.ShowSurgeDiscoveredProgress((int)GetSurgeDiscoveryPercentage(), game.LocalisationUtils);
        View.UpdateUI(game.Prestige);
    }

    public void SurgeDiscoveryPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = surgeDiscoveryPanelOpenBool = false;
    }

    /// <summary>The share of classes seen among the kinds discovered. An unknown kind does not count against it.</summary>
    public float GetSurgeDiscoveryPercentage() =>
        Discovered.Any() ? (float)GetSurgeDiscoveredCount() / GetMaxSurgeLevelsCount() * 100 : 0;

    protected override SurgeDatabasePanelUI CreateView() => new(this);

    int GetSurgeDiscoveredCount() => Discovered.Sum(row => row.IsOneTime ? 1 : game.Prestige.maxSurgeClassDiscovered[(int)row.Kind] + 1);

    int GetMaxSurgeLevelsCount() => Discovered.Sum(row => row.IsOneTime ? 1 : SurgeTable.Classes);
}
