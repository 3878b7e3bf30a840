/*
 * Shows a planet's manager or an invitation to assign one, both built at the start as two columns
 * of the same button. Show and ShowVacant switch between them and change the card's skin to match,
 * while the tap action stays the same in either state.
 */
namespace Kelvara.Game;

/// <summary>The planet's manager, or the empty post. A tap opens the roster.</summary>
public sealed class PlanetManagerCard : Button
{
    /// <summary>A manager beyond this level shows the same stars in red.</summary>
    const int MostStars = 6;

    public readonly Label managerPlanetName = Small().Centered();
    public readonly Label managerPlanetClass = new Label(TextStyles.Caption with { Size = 11, Wraps = false }).Centered();
    public readonly Label managerPlanetBenefit = new Label(TextStyles.Small with { Size = 11, Color = Theme.Go }).Centered();
    /// <summary>
    /// One image for each possible star, made once; Show hides those above the manager's level.
    /// </summary>
    public readonly Image[] managerPlanetStar = [.. Enumerable.Range(0, MostStars).Select(_ => Pic(Icon.Star, 12))];

    readonly Image portrait = Pic(null, 46);
    readonly ColumnBox assigned, vacant;

    public PlanetManagerCard(Action open) : base(open)
    {
        Add(
            Column(portrait, managerPlanetName, Row(managerPlanetStar).Gap(1).Justify(Align.Center), managerPlanetClass, managerPlanetBenefit)
                .Gap(1).Justify(Align.Center).As(out assigned),
            Column(Kit.Glyph(Icon.Recruit, Theme.Quiet, 30), Kit.Caption(Terms.Planet.AssignManager).Centered())
                .Gap(6).Justify(Align.Center).As(out vacant));
        this.Width(100).Padding(4).AlignY(Align.Stretch).Id("planet-manager");
        // The card starts vacant, so that the two columns are not both visible before the panel
        // first fills it.
        ShowVacant();
    }

    public void Show(Picture face, string name, string className, string benefit, int level)
    {
        (assigned.Active, vacant.Active, Skin) = (true, false, Skins.Card);
        portrait.Picture = face;
        managerPlanetName.Plain().Text = name;
        managerPlanetClass.Text = className;
        managerPlanetBenefit.Text = benefit;
        // Level 4 lights four stars in the cash colour and hides two. Level 8 passes the test for
        // all six and turns them all to the danger colour.
        for (var i = 0; i < MostStars; i++)
            (managerPlanetStar[i].Active, managerPlanetStar[i].Color) = (i < level, level > MostStars ? Theme.Danger : Theme.Cash);
    }

    public void ShowVacant() => (assigned.Active, vacant.Active, Skin) = (false, true, Skins.Empty);
}
