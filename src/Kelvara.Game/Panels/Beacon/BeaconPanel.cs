/*
 * Runs the beacon's screen and the note that a token has come in. Opening shows the clusters, a
 * tap on a price leads to the choice of a bonus, and Choose hands over to Beacon.Upgrade.
 * ShowUpgraded then returns to the clusters and flashes the changed factor. The cluster and stat
 * chosen travel through game.IntSelect, so both must be set before the upgrade. The note is placed
 * apart from all this, in LateUpdate.
 */
using SkiaSharp;

namespace Kelvara.Game;

/// <summary>Sells the beacon's levels, cluster by cluster.</summary>
public sealed class BeaconPanel : Panel<BeaconView>
{
    const float FlashDelay = 0.7f;

    public bool beaconPanelOpenBool;

    /// <summary>
    /// Null until Build has run, as is TokenNote.
    /// </summary>
    public BeaconTower Tower { get; private set; } = null!;

    public TokenEarnedNote TokenNote { get; private set; } = null!;

    Beacon beacon => game.Beacon;

    NotePlace? places;
    /// <summary>
    /// The front layer when the note last began to settle. Another one in front means that a screen
    /// has opened or closed.
    /// </summary>
    View? placedOver;
    /// <summary>
    /// The real time up to which LateUpdate goes on placing the note.
    /// </summary>
    double settledAt;

    public override void Build()
    {
        base.Build();
        // On the choice and respec pages the back key leads to the clusters, which BeaconPanelOpen
        // shows. The condition leaves the key unclaimed on the clusters' own page.
        game.UIManager.ClaimBackKey(View, BeaconPanelOpen, () => !View.beaconSpecificPanel.Active);
        TokenNote = Mount(new TokenEarnedNote());
        game.Galaxy.beaconObject.Add(Tower = new BeaconTower(BeaconPanelOpen));
    }

    /// <summary>Says that a token came in, at the nearest height to its own that hides no control and no words in sight.</summary>
    public void ShowTokenNote()
    {
        TokenNote.Active = true;
        PlaceTokenNote();
    }

    // A screen opened or closed while the note shows: it finds its height again while that screen slides in.
    public override void LateUpdate()
    {
        if (!TokenNote.Active) return;
        // Only a change of the front layer starts a new settling time. The repeats pass settle:
        // false, or each would push the end further off and the search would go on as long as the
        // note shows.
        if (game.Layers.Front != placedOver) PlaceTokenNote();
        else if (Stage.RealTime <= settledAt) PlaceTokenNote(settle: false);
    }

    void PlaceTokenNote(bool settle = true)
    {
        if (settle) (placedOver, settledAt) = (game.Layers.Front, Stage.RealTime + Theme.OpenSeconds + 0.05);
        // The offset is cleared and the layout run before measuring, so that home is the note's
        // own place and not the last shifted one. Position is then the difference: home at height
        // 180 and a free place at 240 give 60.
        TokenNote.Position = Vector2.Zero;
        Stage.Screen.Layout();
        var home = Stage.Screen.CenterOf(TokenNote);
        TokenNote.Position = (places ??= new(game)).Find(TokenNote, home, SKRect.Empty, sideways: false) - home;
    }

    public void BeaconPanelOpen()
    {
        if (game.UIManager.IsPickingPlanet) return;
        game.Sounds.Play(Clip.Click);
        View.Active = beaconPanelOpenBool = true;
        ShowClusters();
        Tower.helpArrow.Active = false;
        game.Backdrop.WrapPanel(View, BeaconPanelClose);
    }

    public void BeaconPanelUpdate()
    {
        // The highest cluster and the costs are worked out first, because the tiles below read
        // them.
        beacon.CalculateMaxCluster();
        beacon.CalculateUpgradeCosts();
        View.tokensText.Text = beacon.tokens.ToString();
        View.descriptionText.Text = game.Homebase.disableAdsUnlockedBool ? Terms.Beacon.TokensFromGifts : Terms.Beacon.TokensFromBoostsArksGifts;
        View.beaconRespecPanelOpenButton.Interactable = beacon.tokensSpent > 0;
        for (int cluster = 0; cluster < Beacon.ClusterCount; cluster++)
        {
            var tile = View.beaconTileObject[cluster];
            // A highest cluster of 2 shows tiles 0, 1 and 2.
            tile.Active = cluster <= beacon.maxClusterUnlocked;
            if (tile.Active) Fill(tile, cluster);
        }
    }

    public void BeaconPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = beaconPanelOpenBool = false;
    }

    public void UpgradeButtonTap(int cluster)
    {
        game.IntSelect.beaconSelectInt = cluster;
        game.Sounds.Play(Clip.Click);
        View.ShowChoice(cluster, $"x {beacon.clusterUpgradeCost[cluster]}");
    }

    public void Choose(PlanetStat stat)
    {
        // The cluster was stored by UpgradeButtonTap; Upgrade takes no arguments.
        game.IntSelect.beaconUpgradeSelectInt = (int)stat;
        beacon.Upgrade();
    }

    public void ShowUpgraded(int cluster, PlanetStat stat)
    {
        // The clusters come back first, so that the factor flashes in sight and with its new
        // value.
        ShowClusters();
        StartRoutine("TextColorChangeFunction", View.beaconTileObject[cluster].factors[(int)stat].Flash(FlashDelay));
    }

    public void BeaconRespecPanelOpen()
    {
        View.ShowPage(View.beaconRespecPanel);
        View.beaconRespecButton.Interactable = game.Homebase.CanBuy(CurrencyType.DarkMatter, Beacon.RespecPrice);
        View.beaconRespecTokenText.Text = $"x {beacon.tokensSpent}";
    }

    public void BeaconRespecPanelClose() => ShowClusters();

    protected override BeaconView CreateView() => new(this);

    void ShowClusters()
    {
        View.ShowPage(View.beaconSpecificPanel);
        BeaconPanelUpdate();
    }

    void Fill(BeaconTile tile, int cluster)
    {
        int level = beacon.clusterLevel[cluster];
        foreach (var stat in StatLook.Stats)
            tile.factors[(int)stat].text.Text = "x" + game.LocalisationUtils.GetFormattedDecimal(beacon.FactorOf(cluster, stat), "f2");
        tile.levelText.Text = $"{level} / {Beacon.MaxLevel}";
        // At the last level the word for the maximum stands in place of a price.
        tile.upgradeButton.Text = level < Beacon.MaxLevel ? $"x {beacon.clusterUpgradeCost[cluster]}" : Terms.Common.Max;
        tile.upgradeButton.Interactable = beacon.CanUpgrade(cluster);
    }
}
