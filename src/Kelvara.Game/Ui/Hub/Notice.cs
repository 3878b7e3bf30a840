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

/// <summary>The notice's plate, under the place where the guide speaks.</summary>
public sealed class NoticeView : View
{
    public readonly Label message = Body().Id("notice");

    public NoticeView() : base(Layer.System)
    {
        this.Skin(Skins.Accent(Theme.Info)).Padding(16, 12).Margin(64, 168, 64, 0).Anchor(Align.Center, Align.Start);
        Content = Row(Glyph(Icon.Info, Theme.Info), message).Gap(10);
    }

    protected override void OnShown()
    {
        base.OnShown();
        PopIn(this);
    }
}
