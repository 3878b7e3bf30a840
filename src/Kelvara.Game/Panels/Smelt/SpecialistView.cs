namespace Kelvara.Game;

/// <summary>A small tag at the foot of the galaxy, or on the edge of the production sheet while that is open.</summary>
public sealed class SpecialistView : View
{
    const float Above = 8;

    readonly Image picture = Pic(null, 30);
    readonly Label title = Strong();
    readonly Label extra = Figure().Color(Theme.Go);

    bool popIn;

    public SpecialistView() : base(Layer.Hud)
    {
        Content = Row(title, picture, extra).Gap(6);
        this.Skin(Skins.Pill with { Edge = Theme.Go }).Padding(16, 5).Anchor(Align.Center, Align.End).Id("specialist");
    }

    /// <summary>What came extra, and how many of it since the note came up.</summary>
    public void Show(int resource, Term text, int count, bool popIn)
    {
        (picture.Picture, title.Text, this.popIn) = (ResourceArt.Of(resource), text, popIn);
        extra.Text = Terms.Production.ExtraUnits.With(count, ResourceNames.Of(resource));
        if (Active && popIn) PopIn(this);
    }

    /// <summary>Stands this far above the foot of the screen, or stays out of sight while another screen is open.</summary>
    public void Place(float? foot)
    {
        if (foot is { } height && Margin.Bottom != Above + height) Margin = new(0, 0, 0, Above + height);
        bool shown = foot != null;
        if (Active == shown) return;
        if (shown) popIn = true;
        Active = shown;
    }

    protected override void OnShown()
    {
        if (popIn) PopIn(this);
    }
}
