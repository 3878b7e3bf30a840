namespace Kelvara.Game;

/// <summary>Keeps the galaxy in view above an open sheet, by lifting its picture and drawing it a little smaller.</summary>
public sealed class SheetFraming : GameComponent
{
    const float LensOverSheet = 0.72f;

    // A share of the sheet's height: it leaves the mothership just below the middle of the room above.
    const float Lift = 0.46f;

    // Any more would put the first planet behind the guide's box.
    const float MostLiftUnderGuide = 110;

    float wantedLift, lift, progress;

    public override void LateUpdate()
    {
        float covered = Math.Max(CoveredBy(Layer.PlanetSheet), CoveredBy(Layer.TabPanel));
        // The ground must not move under a press.
        if (Stage.Input.IsDown) return;
        if (covered > 0) wantedLift = game.Dialogue.View.Active ? Math.Min(covered * Lift, MostLiftUnderGuide) : covered * Lift;
        float step = Stage.RealDeltaTime / Theme.OpenSeconds;
        float nextProgress = Math.Clamp(progress + (covered > 0 ? step : -step), 0, 1);
        float nextLift = progress == 0 ? wantedLift : lift + Math.Clamp(wantedLift - lift, -step * 200, step * 200);
        if (nextProgress == progress && nextLift == lift) return;
        (progress, lift) = (nextProgress, nextLift);
        float eased = progress * progress * (3 - 2 * progress);
        game.PanZoom.Frame(new(0, -lift * eased), float.Lerp(1, LensOverSheet, eased));
    }

    float CoveredBy(Layer layer)
    {
        var views = game.Layers[layer].Children;
        float height = 0;
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is not Sheet { Active: true } sheet) continue;
            if (sheet.Size.Y == 0) Stage.Screen.Layout();
            height = Math.Max(height, sheet.Size.Y);
        }
        return height;
    }
}
