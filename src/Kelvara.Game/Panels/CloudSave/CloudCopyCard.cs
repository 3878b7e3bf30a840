/*
 * Draws the summary held by game.CloudSave as four figures, or a note when there is no copy, above
 * a button that loads it. The constructor lays everything out once, with the figures hidden. Show
 * then rereads the summary, and has to be called again whenever that may have changed, because the
 * card does not refresh itself.
 */
namespace Kelvara.Game;

/// <summary>The cloud copy in four figures, and the button that loads it, with the reason whenever it may not.</summary>
public sealed class CloudCopyCard : ColumnBox
{
    readonly Label saved = Figure(), cash = Figure().Color(Theme.Cash), credits = Figure(), galaxies = Figure();
    readonly Label obstacle = Caption().Color(Theme.Cash).Centered().Hidden();
    readonly Node figures, noCopy = Quiet(Terms.Cloud.NoCopy).Centered().AlignY(Align.Center);
    readonly Button loadButton;

    public CloudCopyCard(string id, Words loadLabel, Action load, ButtonStyle style)
    {
        figures = Column(
            Line(Glyph(Icon.Clock, Theme.Quiet), Terms.Cloud.SavedAt, saved),
            Line(Pic(Icon.Cash, 22), Terms.Cloud.Cash, cash),
            Line(Pic(Icon.Credits, 22), Terms.Cloud.Credits, credits),
            Line(Glyph(Icon.Galaxy, Theme.DarkMatter), Terms.Cloud.GalaxiesSold, galaxies)).Gap(10).Hidden();
        loadButton = TextButton(loadLabel, load, style, Icon.Download).Id($"{id}-load");
        this.Holding(Stack(figures, noCopy).Skin(Skins.Well).Padding(14).MinHeight(146).Id($"{id}-summary"), loadButton, obstacle).Gap(10);
    }

    public void Show(GameScene game)
    {
        var copy = game.CloudSave.summary;
        // The empty summary is recognised by identity and not by its values, so a real copy whose
        // figures are all zero still counts as a copy.
        noCopy.Active = ReferenceEquals(copy, CloudSummary.None);
        figures.Active = !noCopy.Active;
        if (figures.Active)
        {
            saved.Text = game.LocalisationUtils.DateAndTime(copy.cloudSaveTimestamp);
            cash.Text = game.Converter.SpacedCash(copy.cloudCash);
            credits.Text = $"{copy.cloudCredits}";
            galaxies.Text = $"{copy.cloudGalaxiesSold}";
        }
        // Null means that loading is allowed. Any other reason disables the button and is printed
        // below it.
        var reason = copy.LoadObstacle(game);
        loadButton.Interactable = reason == null;
        obstacle.Active = reason != null;
        if (reason is { } text) obstacle.Text = text;
    }

    static RowBox Line(Node icon, Term name, Label value) => Row(icon, Quiet(name).Grow(), value).Gap(10);
}
