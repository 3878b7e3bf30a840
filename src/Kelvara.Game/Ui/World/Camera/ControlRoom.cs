using SkiaSharp;

namespace Kelvara.Game;

/// <summary>
/// The places that the controls always standing over the galaxy take: the side buttons, the counters at the top and the
/// tabs. A name of the galaxy that one of them would hide gives way, since half a name under a button reads as a fault.
/// </summary>
public sealed class ControlRoom(GameScene game)
{
    readonly List<SKRect> taken = [];
    long measuredIn = -1;

    // Gathered at the first measure, when every control has been built into its place.
    Node?[]? controls;

    /// <summary>Whether a control stands over any of the place, in the interface's units.</summary>
    public bool Covers(SKRect place)
    {
        Measure();
        foreach (var rect in taken)
        {
            if (rect.IntersectsWith(place)) return true;
        }
        return false;
    }

    void Measure()
    {
        var stage = game.Stage;
        if (measuredIn == stage.FrameCount) return;
        measuredIn = stage.FrameCount;
        taken.Clear();
        var hud = game.Hud;
        var counters = game.CurrencyDisplay.View;
        controls ??=
        [
            .. hud.SideButtons, hud.GameModeIcon,
            counters.cashText.Parent, counters.galaxyValueMainUI, counters.creditsPill, counters.darkMatterPill,
            game.BottomBar.Tabs[0].Parent?.Parent,
        ];
        foreach (var control in controls)
        {
            if (control is { Shown: true } && stage.Screen.BoundsOf(control) is { IsEmpty: false } rect) taken.Add(rect);
        }
    }
}
