/*
 * Lays out the ribbon for a record galaxy and animates it when shown; RecordBanner decides when
 * that is.
 */
namespace Kelvara.Game;

/// <summary>A golden ribbon over the galaxy. Taps pass through it.</summary>
public sealed class RecordBannerView : View
{
    public RecordBannerView() : base(Layer.Hud)
    {
        Content = Row(
            IconTile(Icon.Trophy, Theme.Cash),
            Column(Heading(Terms.Sale.Record).Color(Theme.Cash), Caption(Terms.Sale.RecordDetail).Color(Theme.Text)).Gap(0).Grow()).Gap(12);
        this.Skin(Skins.Accent(Theme.Cash)).Padding(12).Margin(112, 200, 112, 0).AlignY(Align.Start).Id("record-banner");
    }

    protected override void OnShown()
    {
        // The animation belongs to showing, not to construction, because RecordBanner can hide the
        // ribbon behind a screen and show it again.
        base.OnShown();
        PopIn(this);
    }
}
