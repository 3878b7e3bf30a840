namespace Kelvara.Game;

/// <summary>The copy that was found, and the choice between it and a new game. It hides the terms behind it.</summary>
public sealed class CloudOfferView : Modal
{
    public readonly CloudCopyCard copy;

    public CloudOfferView(CloudOfferPanel panel) : base(Layer.Blocking, new(Theme.Space))
    {
        copy = new("cloud-offer", Terms.Cloud.OfferLoad, panel.game.CloudSavePanel.LoadNow, ButtonStyles.Go);
        Content = Column(
            Pic(OnlineArt.Cloud, 120).AlignX(Align.Center),
            Title(Terms.Cloud.OfferTitle).Centered(),
            Quiet(Terms.Cloud.OfferText).Centered(),
            copy,
            TextButton(Terms.Cloud.OfferDecline, panel.CloudSaveOnStartPanelClose, ButtonStyles.Plain).Id("cloud-offer-close")).Gap(10);
    }
}
