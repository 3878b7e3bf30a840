using SkiaSharp;

namespace Kelvara.Game;

/// <summary>
/// The places that the controls always standing over the galaxy take: the side buttons, the counters at the top and the
/// tabs; and those of the banners and prompts that come over it for a while. A name of the galaxy that one of them would
/// hide gives way, since half a name under a button reads as a fault.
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
            game.RecordBanner.View, game.SpecialistPopUp.View, game.InGameNotificationUI.View.card, game.InGameNotificationUI.View.asteroidNotifier,
        ];
        foreach (var control in controls) Take(control);
        // A prompt to pick a planet, whose planets the framing lifts clear of it.
        var prompts = game.Layers[Layer.TabPanel].Children;
        for (int i = 0; i < prompts.Count; i++)
        {
            if (prompts[i] is PickHint) Take(prompts[i]);
        }

        void Take(Node? control)
        {
            if (control is { Shown: true } && stage.Screen.BoundsOf(control) is { IsEmpty: false } rect) taken.Add(rect);
        }
    }
}
