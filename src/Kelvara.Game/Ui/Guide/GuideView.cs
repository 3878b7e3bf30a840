namespace Kelvara.Game;

/// <summary>The guide's speech box: her portrait and her line, under the currencies and between the side buttons.</summary>
public sealed class GuideView : View
{
    const float SideButtonRoom = 68;

    static readonly Skin Paper = new(Theme.Text) { Radius = 16 };
    static readonly TextStyle Speech = new(15, Weight.Medium, Theme.SpaceLight, Wraps: true);
    static readonly Picture Normal = Art.Get("guide/normal"), Happy = Art.Get("guide/happy"), Frustrated = Art.Get("guide/frustrated");

    public readonly Label dialogueText = new Label(Speech).Plain();

    readonly Image lunaImage = Pic(Normal, 72);
    readonly Image skipMark = Glyph(Icon.Right, Theme.DisabledInk, 16);

    public GuideView(Dialogue guide) : base(Layer.Guide)
    {
        this.Margin(SideButtonRoom, Theme.TopBarHeight + 4, SideButtonRoom, 0).AlignY(Align.Start);
        Content = new Button(
            guide.TextSkip,
            Row(lunaImage.Margin(8, 8, 0, 0).AlignY(Align.End), dialogueText.Grow().Margin(0, 10, 22, 10)),
            skipMark.Float(Align.End, Align.End).Margin(6, 8))
        { Responds = false }.Skin(Paper).Id("guide");
    }

    /// <summary>Sets the line, with none of its letters showing yet.</summary>
    public void Open(GuideSpeech speech)
    {
        lunaImage.Picture = speech.Mood switch
        {
            Mood.Normal => Normal,
            Mood.Happy => Happy,
            _ => Frustrated,
        };
        dialogueText.Text = speech.Text;
        dialogueText.VisibleLetters = 0;
        skipMark.Active = false;
        Active = true;
    }

    public void ShowWhole(bool skippable)
    {
        dialogueText.VisibleLetters = int.MaxValue;
        skipMark.Active = skippable;
    }

    protected override void OnShown()
    {
        base.OnShown();
        PopIn(this);
    }
}
