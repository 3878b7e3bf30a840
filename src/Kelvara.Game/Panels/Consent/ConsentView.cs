namespace Kelvara.Game;

/// <summary>The first screen of a new game: a welcome, the terms in three lines, and a box to tick.</summary>
public sealed class ConsentView : Modal
{
    static readonly Skin Unticked = new(Theme.Well) { Edge = Theme.Quiet, EdgeWidth = 2, Radius = 7 }, Ticked = new(Theme.Go) { Radius = 7 };

    /// <summary>Only for a player who has accepted already and is reading them again.</summary>
    public readonly Button closeButton;

    readonly Image gdprCheckObject = Glyph(Icon.Check, Theme.DarkInk, 20);
    readonly Box checkBox;
    readonly Button gdprAcceptButton;
    readonly Button licenceButton, privacyButton;

    public ConsentView(ConsentPanel panel) : base(Layer.Blocking)
    {
        var game = panel.game;
        checkBox = Stack(gdprCheckObject).Size(28);
        closeButton = CloseButton(panel.Hide).Float(Align.End, Align.Start).Id("terms-close");
        gdprAcceptButton = TextButton(Terms.Consent.Accept, game.Consent.GDPRAccept).Height(52).Id("terms-accept");
        game.Tooltips.ExplainWhenRefused(gdprAcceptButton, () => Terms.Locked.TickBox);
        licenceButton = TextButton(Terms.Consent.Licence, game.Links.EULAOpen, ButtonStyles.Plain, Icon.Link).Id("terms-licence");
        privacyButton = TextButton(Terms.Consent.Privacy, game.Links.PrivacyPolicyOpen, ButtonStyles.Plain, Icon.Link).Id("terms-privacy");
        Content = Column(
            Stack(Pic(PlanetArt.Of(1), 132), closeButton),
            Column(
                new Label(TextStyles.Huge with { Size = 28 }, Terms.Consent.Title).Centered(),
                Quiet(Terms.Consent.Tagline).Centered()).Gap(2),
            Card(
                Feature(Icon.Shield, Theme.Go, Terms.Consent.LocalTitle, Terms.Consent.Local),
                Feature(Icon.Coin, Theme.Cash, Terms.Consent.MoneyTitle, Terms.Consent.Money),
                Feature(Icon.Document, Theme.Info, Terms.Consent.AsIsTitle, Terms.Consent.AsIs)).Gap(14).Padding(14),
            Row(licenceButton.Grow(), privacyButton.Grow()),
            new Button(panel.GDPRCheckBoxClick, Row(checkBox, Body(Terms.Consent.Agree).Grow()).Gap(12))
                .Padding(8, 0).MinHeight(Theme.Target).Id("terms-check"),
            gdprAcceptButton).Gap(12);
        ShowTicked(false);
    }

    /// <summary>The link mark only on a button that leaves the game for a web page; without an address both show notes of the game's own.</summary>
    public void ShowLinkMarks(Links links)
    {
        licenceButton.Glyph!.Active = links.LicenceOpensPage;
        privacyButton.Glyph!.Active = links.PrivacyOpensPage;
    }

    public void ShowTicked(bool ticked)
    {
        gdprCheckObject.Active = gdprAcceptButton.Interactable = ticked;
        checkBox.Skin = ticked ? Ticked : Unticked;
    }
}
