/*
 * Builds the grid of slots and the button that mutes the notification. Each tap goes to the
 * handler, which later writes the new state into the viewers, so nothing here reads the probe
 * itself.
 */
using Probes;

namespace Kelvara.Game;

/// <summary>The nine slots for preferred planets. Its title, count and description stand in the page's header.</summary>
public sealed class ProbePreferredSelectionUI : ColumnBox
{
    public readonly Label title = Heading(), description = Caption(), slotsCount = Figure().Color(Theme.Info).Id("probe-slots-count");
    public readonly Label _bottomInstructions = Caption(Terms.Probes.MoreSlots).Centered();
    public readonly Image _doNotShowNotificationTickmark = Glyph(Icon.Check, Theme.Go, 20);
    public readonly ProbePreferredPlanetViewer[] _probePreferredPlanetViewers;

    public ProbePreferredSelectionUI(ProbePreferredSelectionHandler handler)
    {
        // A viewer's place in the array is its slot number. The handler relies on that when it
        // draws, and each tap reports the same number.
        _probePreferredPlanetViewers = [.. Enumerable.Range(0, ProbeData.PreferredSlots)
            .Select(slot => new ProbePreferredPlanetViewer(() => handler.SelectPreferredPlanet(slot)).Id($"probe-slot-{slot}"))];
        var tickBox = Stack(_doNotShowNotificationTickmark).Size(28).Skin(Skins.Well with { Edge = Theme.Quiet, Radius = 8 });
        this.Holding(
            Grid(3, _probePreferredPlanetViewers),
            _bottomInstructions,
            CardButton(handler.EnableDisableAutoDeploymentNotification, Row(tickBox, Body(Terms.Probes.Mute).Grow()).Gap(12))
                .Padding(12, 8).Id("probe-mute"));
    }
}

/// <summary>One slot: closed, empty, or holding a planet, which is dark until it has been bought in this galaxy.</summary>
public sealed class ProbePreferredPlanetViewer : Button
{
    readonly Image _planetImage = Pic(null, 58), mark = Pic(null, 24);
    readonly Label _planetNameText = Small().Centered();

    public ProbePreferredPlanetViewer(Action pick) : base(pick) =>
        this.Holding(Column(Stack(_planetImage, mark).Height(58), _planetNameText).Gap(0).Justify(Align.Center)).Padding(4).Height(88);

    /// <summary>
    /// A closed slot shows a lock, an open empty one a plus, and a planet not yet unlocked a dimmed
    /// picture with a lock. An unlocked planet in an open slot has no mark.
    /// </summary>
    public void UpdateView(bool open, int? planet, bool unlocked, string name)
    {
        (Interactable, Alpha, Skin) = (open, open ? 1 : 0.4f, open && planet != null ? Skins.Card : Skins.Empty);
        _planetImage.Active = open && planet != null;
        // Without a planet the old picture stays set, but the line above has hidden it.
        if (planet is { } id) (_planetImage.Picture, _planetImage.Color) = (PlanetArt.Of(id), unlocked ? Color.White : Theme.DisabledInk);
        // An empty slot must be passed with unlocked false, as the handler does, or its plus would
        // be hidden.
        mark.Active = !open || !unlocked;
        (mark.Picture, mark.Color) = !open ? (Icon.Lock, Theme.Quiet) : planet == null ? (Icon.Plus, Theme.Info) : (Icon.Lock, Theme.Cash);
        (_planetNameText.Text, _planetNameText.Active) = (name, planet != null);
    }
}
