namespace Kelvara.Game;

/// <summary>A short message that shows for a moment and takes no taps. A new one replaces the last.</summary>
public sealed class Notice : Panel<NoticeView>
{
    const float ShownSeconds = 3.5f;

    public void Show(Words message, float seconds = ShownSeconds)
    {
        View.Active = false;
        View.message.Text = message;
        View.Active = true;
        StopRoutine(nameof(HideLater));
        StartRoutine(nameof(HideLater), HideLater(seconds));
    }

    protected override NoticeView CreateView() => new();

    Routine HideLater(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        View.Active = false;
    }
}
