namespace Kelvara.Game;

/// <summary>Celebrates a galaxy that is worth more than every one before it.</summary>
public sealed class RecordBanner : Panel<RecordBannerView>
{
    // Its time runs whether or not a screen hides it for now: it never lies over one.
    bool up;

    public void NewHighGalaxyRecordStart() => RestartRoutine(NewHighGalaxyRecordFunction);

    public override void LateUpdate()
    {
        bool shown = up && game.Layers.Front == null;
        if (View.Active != shown) View.Active = shown;
    }

    protected override RecordBannerView CreateView() => new();

    Routine NewHighGalaxyRecordFunction()
    {
        yield return Wait.Seconds(1.5f);
        up = true;
        LateUpdate();
        yield return Wait.Seconds(4);
        up = false;
        LateUpdate();
    }
}
