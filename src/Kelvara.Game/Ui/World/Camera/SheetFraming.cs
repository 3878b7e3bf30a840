namespace Kelvara.Game;

/// <summary>Keeps the galaxy in view above an open sheet, by lifting its picture and drawing it a little smaller.</summary>
public sealed class SheetFraming : GameComponent
{
    const float LensOverSheet = 0.72f;

    // A share of the sheet's height: it leaves the mothership just below the middle of the room above, clear of the guide.
    const float Lift = 0.46f;

    float covered, lift, progress;

    public override void LateUpdate()
    {
        float now = Math.Max(CoveredBy(Layer.PlanetSheet), CoveredBy(Layer.TabPanel));
        // The ground must not move under a press.
        if (Stage.Input.IsDown) return;
        if (now > 0) covered = now;
        float step = Stage.RealDeltaTime / Theme.OpenSeconds;
        float nextProgress = Math.Clamp(progress + (now > 0 ? step : -step), 0, 1);
        float nextLift = progress == 0 ? covered * Lift : lift + Math.Clamp(covered * Lift - lift, -step * 200, step * 200);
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
