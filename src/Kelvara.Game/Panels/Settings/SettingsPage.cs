namespace Kelvara.Game;

/// <summary>A page that opens over the settings and shares their backdrop.</summary>
public abstract class SettingsPage<TView> : Panel<TView> where TView : View
{
    protected void Open() => Show(true, Clip.Click);

    protected void Close(Clip sound = Clip.Close) => Show(false, sound);

    void Show(bool shown, Clip sound)
    {
        game.Sounds.Play(sound);
        View.Active = shown;
        game.SettingsPanel.TakeBackdrop();
    }
}
