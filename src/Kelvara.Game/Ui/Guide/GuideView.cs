namespace Kelvara.Game;

/// <summary>Where the guide speaks: at the top, under a full screen's header, or above the tabs and their arrows.</summary>
public enum GuidePlace { Top, UnderHeader, Bottom }

/// <summary>The guide's speech box: her portrait and her line, between the side buttons.</summary>
public sealed class GuideView : View
{
    const float SideButtonRoom = 68, HeaderRoom = 52, TabArrowRoom = 56;

    static readonly Skin Paper = new(Theme.Text) { Radius = 16 };
    static readonly TextStyle Speech = new(15, Weight.Medium, Theme.SpaceLight, Wraps: true);
    static readonly Picture Normal = Art.Get("guide/normal"), Happy = Art.Get("guide/happy"), Frustrated = Art.Get("guide/frustrated");

    public readonly Label dialogueText = new Label(Speech).Plain();

    readonly Image lunaImage = Pic(Normal, 72);
    readonly Image skipMark = Glyph(Icon.Right, Theme.DisabledInk, 16);
    readonly Button bubble;

    public GuideView(Dialogue guide) : base(Layer.Guide)
    {
        TakePlace();
        Content = bubble = new Button(
            guide.TextSkip,
            Row(lunaImage.Margin(8, 8, 0, 0).AlignY(Align.End), dialogueText.Grow().Margin(0, 10, 22, 10)),
            skipMark.Float(Align.End, Align.End).Margin(6, 8))
        { Responds = false }.Skin(Paper).Id("guide");
    }

    /// <summary>A dialog in the middle of the screen leaves her no place that hides none of it: she waits behind it, her line kept.</summary>
    public bool WaitsBehindDialog
    {
        get => !bubble.Active;
        set => bubble.Active = !value;
    }

    public GuidePlace Place
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            TakePlace();
        }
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

    void TakePlace()
    {
        float top = Theme.TopBarHeight + 4 + (Place == GuidePlace.UnderHeader ? HeaderRoom : 0);
        this.Margin(SideButtonRoom, top, SideButtonRoom, Theme.BottomBarHeight + TabArrowRoom)
            .AlignY(Place == GuidePlace.Bottom ? Align.End : Align.Start);
    }
}
