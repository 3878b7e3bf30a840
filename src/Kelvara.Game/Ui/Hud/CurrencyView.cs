/*
 * Builds the top bar once, in the constructor, and leaves its labels, icons and pills public so
 * that other code, such as CurrencyFlight, can aim at them, show them and scale them.
 */
namespace Kelvara.Game;

/// <summary>The strip of counters at the top of the screen.</summary>
public sealed class CurrencyView : View
{
    static readonly TextStyle CashStyle = TextStyles.Title with { Size = 20, Color = Theme.Cash, EvenDigits = true };

    public readonly Label cashText = new Label(CashStyle).Id("cash");
    public readonly Label darkMatterText = Figure().Id("dark-matter");
    public readonly Label prestigeCurrencyText = Figure().Id("credits");
    public readonly Label galaxyValueMainUIText = Small().Id("galaxy-value");
    /// <summary>
    /// CurrencyFlight lands on the centres of these icons; all but dark matter go to creditsIcon.
    /// </summary>
    public readonly Image darkMatterIcon = Pic(Icon.DarkMatter, 24), creditsIcon = Pic(Icon.Credits, 24);
    public readonly Node darkMatterPill, creditsPill, galaxyValueMainUI;

    public CurrencyView() : base(Layer.TopBar)
    {
        darkMatterPill = Pill(darkMatterIcon, darkMatterText).MinWidth(80);
        // Starts hidden; CurrencyFlight.Play shows it before measuring where creditsIcon stands.
        creditsPill = Pill(creditsIcon, prestigeCurrencyText).MinWidth(80).Hidden();
        galaxyValueMainUI = Column(new Label(TextStyles.Quiet with { Size = 11, Wraps = false }, Terms.Hud.GalaxyValue), galaxyValueMainUIText)
            .Gap(0).Justify(Align.Center).Items(Align.Center).Skin(Skins.Pill).Padding(14, 0).Height(40).Hidden();
        // The spacer takes the width left over, which keeps cash at the left and the rest at the
        // right.
        Content = Row(Pill(Pic(Icon.Cash, 24), cashText).MinWidth(148), Spacer(), galaxyValueMainUI, creditsPill, darkMatterPill).Gap(6);
        this.Padding(12, 12, 12, 0).AlignY(Align.Start);
        Active = true;
    }

    /// <summary>
    /// Padding runs left, top, right, bottom: 9 before the icon, 14 after the figure.
    /// </summary>
    static RowBox Pill(Image icon, Label figure) => Row(icon, figure).Gap(6).Skin(Skins.Pill).Padding(9, 0, 14, 0).Height(40);
}
