/*
 * Builds the window that asks for confirmation of a scan, with its bonus lines and a small
 * animated scene. The panel writes the figures and switches lines on and off, and the buttons call
 * back into it. ProbeBonusLine is shared with the planet summary. ProbeScanScene animates itself:
 * Update swings an angle to and fro, Place turns it into a position and a rotation, and OnShown
 * and OnHidden start and stop the blinking light.
 */
namespace Kelvara.Game;

/// <summary>The planet with the probe over it, and what the scan brings.</summary>
public sealed class ProbeConfirmationView : Modal
{
    public readonly ProbeScanScene scene = new();
    public readonly Label planetNameText = Title(), timerText = Figure().Id("probe-scan-time");
    public readonly ProbeBonusLine mainBonusText = new(Icon.Mining, Theme.Mining);
    public readonly ProbeBonusLine secondaryManagerBonus = new(Icon.Crew, Theme.Go), planetBoostBonus = new(Icon.Boosts, Theme.Go);
    public readonly ProbeBonusLine planetBoostDuration = new(Icon.Hourglass, Theme.DarkMatter);
    public readonly ProbeBonusLine primaryManagerBonus = new(Icon.Managers, Theme.DarkMatter), colonyBonus = new(Icon.Colony, Theme.DarkMatter);
    /// <summary>
    /// Assigned while the content is built, so that the panel can hide the whole card when none of
    /// its upgrades is done.
    /// </summary>
    public readonly ColumnBox duringScan;

    public ProbeConfirmationView(ProbePlanetConfirmationUI panel) => Content = Column(
        Header(planetNameText, () => panel.CloseProbePlanetConfirmationPopup(playCloseSound: true), "probe-confirm-close"),
        scene,
        Scroll(
            Card(Caption(Terms.Probes.CurrentBonuses), mainBonusText, secondaryManagerBonus, planetBoostBonus),
            Card(Caption(Terms.Probes.DuringScan), planetBoostDuration, primaryManagerBonus, colonyBonus).As(out duringScan)),
        Row(Glyph(Icon.Clock, Theme.Quiet, 18), StatLine(Terms.Probes.ScanTime, timerText).Grow()).Padding(12, 0),
        TextButton(Terms.Probes.StartScan, panel.ConfirmStartScan, icon: Icon.Radar).Id("probe-confirm")).Gap(12);
}

/// <summary>One bonus that a probe gives, beside its icon.</summary>
public sealed class ProbeBonusLine : RowBox
{
    /// <summary>
    /// Remembers the last figure it was asked about, which lets a panel skip rebuilding an
    /// unchanged text.
    /// </summary>
    public readonly LiveLabel text = new(TextStyles.Name);

    readonly Image icon = Pic(null, 20);
    readonly Box plate;

    public ProbeBonusLine(Picture picture, Color color)
    {
        this.Holding(plate = Stack(icon).Size(32), text.Grow()).Gap(10);
        Show(picture, color);
    }

    /// <summary>
    /// For a line whose stat depends on the probe, such as the main bonus, and so changes its look
    /// after construction.
    /// </summary>
    public void Show(StatLook look) => Show(look.Icon, look.Color);

    void Show(Picture picture, Color color) => (icon.Picture, icon.Color, plate.Skin) = (picture, color, Skins.Tint(color));
}

/// <summary>A window on space in which a probe swings to and fro over a planet, flashing its scan light.</summary>
public sealed class ProbeScanScene : Box
{
    /// <summary>
    /// The angle runs from 0 to about 0.9 radians, or 51 degrees. At 0.1 radians per second one
    /// sweep takes about nine seconds.
    /// </summary>
    const float floatingRadius = 75, floatSpeed = 0.1f, probeRayStayDuration = 4, _maxAngleOnCircularPath = 2 * MathF.PI / 7;

    static readonly Vector2 centerPoint = new(-16, 10);

    readonly Image planet = Pic(null, 124).At(centerPoint), probe = Pic(null, 52), probeFlashLight = Pic(ProbeArt.Beam, 60).At(50, 0);
    readonly Node movingObject;
    float _currentAngle;
    int _rotationDirection = 1;

    public ProbeScanScene()
    {
        // Light and probe share one node, so Place moves and turns them together.
        movingObject = new Node(probeFlashLight, probe);
        var stars = new Image(StoreArt.Stars).Size(440).Float(Align.Center, Align.Center);
        this.Holding(stars, new Node(planet, movingObject)).Height(170).Clipped().Skin(Skins.Well with { Edge = Theme.Edge });
    }

    public void Show(int probeID, int planetID) =>
        (planet.Picture, probe.Picture, probeFlashLight.Color) = (PlanetArt.Of(planetID), ProbeArt.Probe[probeID], ProbeArt.Colors[probeID].Lighter(0.5f));

    public override void Update()
    {
        // The clamp puts the angle exactly on an end even after a long frame, and the test below
        // then turns the swing round. From 0.89, a frame of half a second would reach 0.94 but is
        // held at about 0.898.
        _currentAngle = Math.Clamp(_currentAngle + floatSpeed * _rotationDirection * Stage.DeltaTime, 0, _maxAngleOnCircularPath);
        if (_currentAngle is >= _maxAngleOnCircularPath or <= 0) _rotationDirection = -_rotationDirection;
        Place();
    }

    protected override void OnShown()
    {
        // Puts the probe on its path at once, without waiting for the first Update.
        Place();
        probeFlashLight.Alpha = 0;
        ProbeArt.Blink(probeFlashLight, 0.7f, probeRayStayDuration).Loops(-1);
    }

    /// <summary>
    /// The blink repeats without end, so it is stopped here, and OnShown starts a fresh one.
    /// </summary>
    protected override void OnHidden() => probeFlashLight.KillTweens();

    void Place()
    {
        // The sine is negated because y grows downwards. Angle 0 gives (59, 10), to the right of
        // the planet, and the far end gives about (31, -49), above it.
        movingObject.Position = centerPoint + new Vector2(MathF.Cos(_currentAngle), -MathF.Sin(_currentAngle)) * floatingRadius;
        // The light sits 50 along the node's own x axis, so the half turn brings it to the
        // planet's side of the probe.
        movingObject.Rotation = float.RadiansToDegrees(_currentAngle) + 180;
    }
}
