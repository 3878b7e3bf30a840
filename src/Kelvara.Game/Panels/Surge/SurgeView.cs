/*
 * Lays out the popup for one surge: its planet, its art, its texts, a check box and an OK button.
 * SurgeView only builds and dresses the card; its buttons hand their clicks to the SurgePanel it
 * is built with. Show sets the pictures and colours, while the public labels and the check mark
 * are left for code outside the class to set.
 */
namespace Kelvara.Game;

/// <summary>A surge in a burst of light, with its planet, its story and its effect.</summary>
public sealed class SurgeView : Popup
{
    public readonly Label surgeNameText = Title().Centered().Id("surge-name"), surgePlanetNameText = Heading().Id("surge-planet");
    public readonly Label surgeDescriptionText = Quiet().Centered(), surgeAffectDetailText = Body().Centered().Id("surge-effect");
    public readonly Showcase surgeImage = new(220);
    public readonly Node surgePlanetPanelDoNotShowAgainCheckbox = Glyph(Icon.Check, Theme.Go, 20);

    readonly Image planetImage = Pic(null, 52);
    readonly Box effectCard;

    public SurgeView(SurgePanel panel) => Content = Column(
        Row(
            planetImage,
            Column(Caption(Terms.Surges.Title), surgePlanetNameText).Gap(0).Grow(),
            CloseButton(panel.PlanetSurgePanelClose).Id("surge-close")),
        surgeImage,
        Column(surgeNameText, surgeDescriptionText).Gap(4),
        effectCard = Card(surgeAffectDetailText),
        new Button(panel.SetDoNotShowSurgePlanetPanel, Row(
            Stack(surgePlanetPanelDoNotShowAgainCheckbox).Size(28).Skin(Skins.Well with { Edge = Theme.Quiet, Radius = 7 }),
            Quiet(Terms.Surges.Hide).Grow()).Gap(10)).MinHeight(Theme.Target).Id("surge-hide"),
        TextButton(Terms.Common.Ok, panel.PlanetSurgePanelClose).Height(52).Id("surge-ok")).Gap(12);

    /// <summary>
    /// Writes no text: a caller that changes the surge or the planet must also set the labels, or
    /// the old words stay beside the new picture.
    /// </summary>
    public void Show(PlanetarySurge kind, int planet)
    {
        planetImage.Picture = PlanetArt.Of(planet);
        surgeImage.Show(SurgeArt.Of(kind), SurgeArt.ColorOf(kind));
        effectCard.Skin = Skins.Accent(SurgeArt.ColorOf(kind));
    }
}
