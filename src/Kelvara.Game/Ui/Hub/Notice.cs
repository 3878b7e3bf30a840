using SkiaSharp;

namespace Kelvara.Game;

/// <summary>A short message that shows for a moment and takes no taps. A new one replaces the last.</summary>
public sealed class Notice : Panel<NoticeView>
{
    const float ShownSeconds = 3.5f;

    // The screen it was given over, if any: it goes with it.
    View? owner;
    double settledAt;

    NotePlace Places => field ??= new(game);

    public void Show(Words message, float seconds = ShownSeconds)
    {
        View.Active = false;
        View.message.Text = message;
        View.Active = true;
        (owner, settledAt) = (game.Layers.Front, Stage.RealTime + Theme.OpenSeconds + 0.05);
        Place();
        StopRoutine(nameof(HideLater));
        StartRoutine(nameof(HideLater), HideLater(seconds));
    }

    public override void LateUpdate()
    {
        if (!View.Active) return;
        if (owner is { Shown: false }) View.Active = false;
        else if (Stage.RealTime <= settledAt) Place();
    }

    protected override NoticeView CreateView() => new();

    /// <summary>Under the place where the guide speaks, or the nearest height that hides no close button and no words.</summary>
    void Place()
    {
        View.Position = Vector2.Zero;
        var home = Stage.Screen.CenterOf(View);
        View.Position = Places.Find(View, home, SKRect.Empty, sideways: false) - home;
    }

    Routine HideLater(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        View.Active = false;
    }
}
