/*
 * Builds the hint shown while a planet is being picked: icon, title, instructions and a cancel
 * button, under a warning row that starts hidden. The instructions start without text and, like
 * the warning, are public for the view's user to fill or show.
 */
namespace Kelvara.Game;

/// <summary>Asks for the planet that a research project is to act on.</summary>
public sealed class ResearchPickView : PickHint
{
    public readonly Label instructions = Body();
    public readonly Node warning;

    public ResearchPickView(string id, Picture icon, Words title, Action cancel, Words warningText = default)
    {
        warning = Row(Glyph(Icon.Warning, Theme.Danger), Body(warningText).Color(Theme.Danger).Grow())
            .Skin(Skins.Tint(Theme.Danger)).Padding(12, 8).Id($"{id}-warning").Hidden();
        Content = Column(
            warning,
            Row(
                IconTile(icon, Theme.Info, 56),
                Column(Heading(title), instructions, Caption(Terms.Research.PaidOnPick)).Gap(2).Grow(),
                TextButton(Terms.Research.Cancel, cancel, ButtonStyles.Plain).Id($"{id}-cancel")).Gap(12)).Gap(12);
    }
}
