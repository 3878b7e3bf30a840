/*
 * Builds the hangar window, with a tile for each probe up to MaxProbesCount, and the status block
 * and bolt counter used in it. A tile contains a locked and an unlocked form, both built at the
 * start, and Unlocked swaps them. ProbesPanelUI writes the changing figures into the tiles and
 * their ProbeStatus, while taps go to the panel or to ProbeUpgrades.
 */
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>The hangar's picture, and a tile for each probe.</summary>
public sealed class ProbesView : Modal
{
    public readonly HoloBoltCount _holoBoltsCount = new();
    public readonly ProbeUISummary[] _summaries;

    public ProbesView(ProbesPanelUI panel)
    {
        // Built before the content that takes them in. A tile's index is its probe's ID, and the
        // panel relies on that when it updates the times.
        _summaries = [.. Enumerable.Range(0, ProbesManager.MaxProbesCount).Select(id => new ProbeUISummary(panel, id))];
        Content = Column(
            Header(Terms.Probes.Hangar, panel.game.ProbesManager.ClosePanel, "probes-close", _holoBoltsCount),
            Scroll(Column([new Showcase(170, ProbeArt.Hangar, Theme.Info), Quiet(Terms.Probes.HangarHelp).Centered(), .. _summaries]).Gap(12)))
            .Gap(12);
    }
}

/// <summary>One probe in the hangar: its price, or what it is doing.</summary>
public sealed class ProbeUISummary : Box
{
    public readonly ProbeStatus status;
    public readonly Button _unlockButton;

    readonly Node _lockedTile, _unlockedTile;

    public ProbeUISummary(ProbesPanelUI panel, int id)
    {
        status = new ProbeStatus(Heading(ProbeNumbered.With(id + 1)));
        // The price is written once, at construction. The panel decides at each refresh whether
        // the button can be pressed.
        _unlockButton = PriceButton(Icon.HoloBolt, $"{ProbeUpgrades._unlockCosts[id]}", () => panel.game.ProbeUpgrades.TryUnlockProbe(id));
        _lockedTile = CardRow(
            Pic(ProbeArt.Probe[id], 72).Alpha(0.45f).Margin(12),
            Column(Heading(ProbeNumbered.With(id + 1)), Caption(Terms.Probes.UnlockHelp)).Gap(2).Grow(),
            _unlockButton.MinWidth(96).Id($"probe-unlock-{id}")).Skin(Skins.Empty);
        _unlockedTile = CardButton(() => panel.OpenProbeDetails(id), Row(status.Grow(), Glyph(Icon.Right, Theme.Quiet)))
            .Skin(Skins.Accent(ProbeArt.Colors[id])).Padding(12, 8).Id($"probe-{id}");
        Add(_lockedTile, _unlockedTile);
    }

    public bool Unlocked
    {
        // Exactly one of the two forms is visible after this is set.
        set => (_unlockedTile.Active, _lockedTile.Active) = (value, !value);
    }
}

/// <summary>A probe, alone or over its planet, beside its state, its bonus and the time that its scan still needs.</summary>
public sealed class ProbeStatus : RowBox
{
    public readonly Label _state = Strong(), _bonus = Quiet(), _consecutiveScan = Small().Color(Theme.Quiet);
    public readonly LiveLabel _scanTime = new(TextStyles.Small);
    public readonly Bar progress = ProgressBar();

    /// <summary>
    /// The same probe picture is used twice: small as the escort over a planet, and large when
    /// parked without one.
    /// </summary>
    readonly Image planet = Pic(null, 88).At(-4, 4), escort = Pic(null, 44).At(28, -26), parked = Pic(null, 76), bonusIcon = Pic(null, 16);
    readonly Node scan;

    public ProbeStatus(Label? name = null)
    {
        escort.Rotation = 222;
        // Holds scan count, time and bar in one node, so that Show can hide them with a single
        // switch.
        scan = Column(Row(_consecutiveScan.Grow(), _scanTime), progress).Gap(3);
        this.Holding(Stack(planet, escort, parked).Size(96), Column(name, _state, Row(bonusIcon, _bonus.Grow()).Gap(5), scan).Gap(3).Grow()).Gap(12);
    }

    /// <summary>
    /// A null planet means that the probe is not deployed: planet, escort and scan figures
    /// disappear and the parked picture takes their place. Planet 0 is a valid planet, so the tests
    /// compare with null and not with zero.
    /// </summary>
    public void Show(int probeID, int? planetID, PlanetStat bonus)
    {
        planet.Active = escort.Active = scan.Active = planetID != null;
        parked.Active = planetID == null;
        // Without a planet the old picture stays set, but it is hidden by then.
        if (planetID is { } id) planet.Picture = PlanetArt.Of(id);
        escort.Picture = parked.Picture = ProbeArt.Probe[probeID];
        _state.Color = planetID == null ? Theme.Go : Theme.Info;
        (bonusIcon.Picture, bonusIcon.Color) = (StatLook.Of(bonus).Icon, StatLook.Of(bonus).Color);
    }
}

/// <summary>The holo-bolts that the player holds.</summary>
public sealed class HoloBoltCount : RowBox
{
    readonly Label count = Figure();

    public HoloBoltCount() => this.Holding(Pic(Icon.HoloBolt, 24), count).Gap(6).Padding(10, 6, 14, 6).Skin(Skins.Pill).Id("probe-bolts");

    /// <summary>
    /// Writes the number it is given and does not follow the player's holdings by itself, so a
    /// change shows after the panel's next refresh.
    /// </summary>
    public int Count
    {
        set => count.Text = $"{value}";
    }
}
