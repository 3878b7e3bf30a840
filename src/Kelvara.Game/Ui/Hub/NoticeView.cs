namespace Kelvara.Game;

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
