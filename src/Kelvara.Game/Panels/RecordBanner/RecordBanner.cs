namespace Kelvara.Game;

/// <summary>Celebrates a galaxy that is worth more than every one before it.</summary>
public sealed class RecordBanner : Panel<RecordBannerView>
{
    public void NewHighGalaxyRecordStart() => RestartRoutine(NewHighGalaxyRecordFunction);

    protected override RecordBannerView CreateView() => new();

    Routine NewHighGalaxyRecordFunction()
    {
        yield return Wait.Seconds(1.5f);
        View.Active = true;
        yield return Wait.Seconds(4);
        View.Active = false;
    }
}
