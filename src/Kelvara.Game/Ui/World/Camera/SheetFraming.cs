using SkiaSharp;

namespace Kelvara.Game;

/// <summary>
/// Keeps the galaxy in view above an open sheet, by lifting its picture and drawing it a little smaller. At rest it draws
/// the picture just small enough that the side buttons leave the home planets clear, as more of them come.
/// </summary>
public sealed class SheetFraming : GameComponent
{
    const float LensOverSheet = 0.72f;

    // A share of the sheet's height: it leaves the mothership just below the middle of the room above.
    const float Lift = 0.46f;

    // Any more would put the first planet behind the guide's box.
    const float MostLiftUnderGuide = 110;

    // Room between a home planet and a side button, and how far the picture may shrink to make it in a window of the
    // usual shape; a taller one, which draws the galaxy larger, lets it shrink by as much more.
    const float SideRoom = 6, SmallestRestLens = 0.8f;

    // What the mothership needs above a sheet's edge, from its middle.
    const float ShipRoom = 60;

    readonly List<SKRect> buttons = [], hints = [];
    float wantedLift, lift, progress, restLens = 1;

    // A new rest lens is eased into from the one drawn, over the time a sheet takes to open.
    float restFrom = 1, restTo = 1, restProgress = 1;
    bool framed;

    public override void LateUpdate()
    {
        float covered = Math.Max(CoveredBy(Layer.PlanetSheet), CoveredBy(Layer.TabPanel));
        // The ground must not move under a press.
        if (Stage.Input.IsDown) return;
        float nextRest = RestLens();
        if (covered > 0)
        {
            // The counters give way to the mothership, which must stay in sight above the sheet.
            float clear = Math.Max(MostLiftBelowCounters(nextRest * LensOverSheet), covered - Stage.Screen.Window.Height / 2 + ShipRoom);
            wantedLift = Math.Min(game.Dialogue.View.Active ? Math.Min(covered * Lift, MostLiftUnderGuide) : covered * Lift, clear);
        }
        float step = Stage.RealDeltaTime / Theme.OpenSeconds;
        float nextProgress = Math.Clamp(progress + (covered > 0 ? step : -step), 0, 1);
        float nextLift = progress == 0 ? wantedLift : lift + Math.Clamp(wantedLift - lift, -step * 200, step * 200);

        // The first frame draws the rest lens at once: there is nothing yet to ease it from.
        if (!framed) (restFrom, restTo, restProgress, framed) = (nextRest, nextRest, 1, true);
        else if (nextRest != restTo) (restFrom, restTo, restProgress) = (restLens, nextRest, 0);
        float nextRestProgress = Math.Min(1, restProgress + step);
        float nextRestLens = float.Lerp(restFrom, restTo, Smooth(nextRestProgress));
        if (nextProgress == progress && nextLift == lift && nextRestLens == restLens) return;
        (progress, lift, restProgress, restLens) = (nextProgress, nextLift, nextRestProgress, nextRestLens);
        game.PanZoom.Frame(new(0, -lift * Smooth(progress)), restLens * float.Lerp(1, LensOverSheet, Smooth(progress)));
    }

    static float Smooth(float progress) => progress * progress * (3 - 2 * progress);

    /// <summary>The largest lens at which, with the camera as it starts, no side button stands over one of the first four planets.</summary>
    float RestLens()
    {
        var screen = Stage.Screen;
        buttons.Clear();
        var sideButtons = game.Hud.SideButtons;
        for (int i = 0; i < sideButtons.Count; i++)
        {
            if (sideButtons[i].Shown) buttons.Add(screen.BoundsOf(sideButtons[i]));
        }

        float unitsAtOne = screen.Window.Height / (2 * PanZoom.StartSize);
        float smallest = SmallestRestLens * Math.Min(1, Screen.ColumnHeight / screen.Window.Height);
        for (float lens = 1; lens > smallest; lens -= 0.01f)
        {
            if (IsClear(lens * unitsAtOne)) return lens;
        }
        return smallest;
    }

    /// <summary>
    /// The most the picture may be lifted, at that lens, before the counters at the top, or a note or an arrow beside a side
    /// button, stand over a home planet.
    /// </summary>
    float MostLiftBelowCounters(float lens)
    {
        var screen = Stage.Screen;
        hints.Clear();
        var sideButtons = game.Hud.SideButtons;
        for (int i = 0; i < sideButtons.Count; i++)
        {
            if (!sideButtons[i].Shown) continue;
            var beside = sideButtons[i].Hints;
            for (int j = 0; j < beside.Count; j++)
            {
                if (beside[j].Active) hints.Add(SwayBounds(beside[j]));
            }
        }

        float unitsPerWorldUnit = lens * screen.Window.Height / (2 * PanZoom.StartSize);
        float most = float.MaxValue;
        for (int planet = 0; planet < 4; planet++)
        {
            var place = GalaxyLayout.Planet(planet);
            float radius = PlanetArt.RadiusOf(planet) * unitsPerWorldUnit, x = place.X * unitsPerWorldUnit;
            float top = -place.Y * unitsPerWorldUnit - radius;
            most = Math.Min(most, top - (screen.Window.Top + Theme.TopBarHeight + SideRoom));
            foreach (var hint in hints)
            {
                // Only a hint that the planet would rise into counts: one above it that shares some of its width.
                if (top >= hint.Bottom && Math.Abs(x - Math.Clamp(x, hint.Left, hint.Right)) < radius + SideRoom)
                    most = Math.Min(most, top - (hint.Bottom + SideRoom));
            }
        }
        return Math.Max(0, most);
    }

    /// <summary>Where a hint stands over the whole of its sway, so that the picture does not rise and fall as an arrow sways.</summary>
    SKRect SwayBounds(Node hint)
    {
        var bounds = Stage.Screen.BoundsOf(hint);
        bounds.Offset(-hint.Position.X, -hint.Position.Y);
        if (hint is SideArrow) bounds.Inflate(SideArrow.Sway, 0);
        return bounds;
    }

    bool IsClear(float unitsPerWorldUnit)
    {
        for (int planet = 0; planet < 4; planet++)
        {
            var place = GalaxyLayout.Planet(planet);
            var middle = new Vector2(place.X, -place.Y) * unitsPerWorldUnit;
            float reach = PlanetArt.RadiusOf(planet) * unitsPerWorldUnit + SideRoom;
            foreach (var button in buttons)
            {
                if (Vector2.Distance(middle, Vector2.Clamp(middle, new(button.Left, button.Top), new(button.Right, button.Bottom))) < reach) return false;
            }
        }
        return true;
    }

    float CoveredBy(Layer layer)
    {
        var views = game.Layers[layer].Children;
        float height = 0;
        for (int i = 0; i < views.Count; i++)
        {
            // A prompt to pick a planet stands on the bar too, and the planets must stay clear of it to be picked.
            if (views[i] is not View { Active: true } sheet || sheet is not (Sheet or PickHint)) continue;
            if (sheet.Size.Y == 0) Stage.Screen.Layout();
            height = Math.Max(height, sheet.Size.Y + (sheet is PickHint ? sheet.Margin.Bottom - Theme.BottomBarHeight : 0));
        }
        return height;
    }
}
