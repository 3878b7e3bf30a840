/*
 * Lays out the cloud card, with an offline note and a conflict note that both start hidden.
 * ShowDisabled fills and reveals the conflict note but does not hide it again; that is done
 * through the public cloudSaveDisabledObject. CloudSavePerformed is built here yet left out of
 * Content, because CloudSavePanel.Build adds it to the overlay layer.
 */
namespace Kelvara.Game;

/// <summary>The cloud copy's figures, why it is not being renewed, and the buttons to save and load.</summary>
public sealed class CloudSaveView : Popup
{
    public readonly CloudCopyCard copy;
    public readonly Label NextCloudSaveAttemptText = Caption().Centered();
    public readonly Node cloudSaveDisabledObject;
    public readonly Node _networkState = NoteCard(Icon.Blocked, Theme.Danger, Body(Terms.Cloud.Offline)).Hidden();

    /// <summary>It belongs to the main screen, not to this card: it shows whether or not the card does.</summary>
    public readonly Node CloudSavePerformed = Glyph(Icon.Cloud, Theme.Text, 32)
        .Anchor(Align.End, Align.End).Margin(Theme.Gutter, Theme.BottomBarHeight + 8).Alpha(0).Id("cloud-saved");

    readonly Label cloudSaveDisabledReasonText = Strong(), cloudSaveDisabledConflictText = Caption();

    public CloudSaveView(CloudSavePanel panel)
    {
        copy = new("cloud", Terms.Cloud.Load, panel.Load, ButtonStyles.Gold);
        cloudSaveDisabledObject = NoteCard(Icon.Warning, Theme.Cash, Column(cloudSaveDisabledReasonText, cloudSaveDisabledConflictText).Gap(2))
            .Hidden().Id("cloud-conflict");
        Content = Column(
            Header(Terms.Cloud.Title, panel.CloudSavePanelClose, "cloud-close"),
            Row(Pic(OnlineArt.Cloud, 84), Quiet(Terms.Cloud.About).Grow()).Gap(14),
            _networkState,
            cloudSaveDisabledObject,
            copy,
            TextButton(Terms.Cloud.Save, panel.Save, ButtonStyles.Info, Icon.Upload).Id("cloud-save"),
            NextCloudSaveAttemptText).Gap(10);
    }

    public void ShowDisabled(Words reason, Words conflict)
    {
        (cloudSaveDisabledReasonText.Text, cloudSaveDisabledConflictText.Text) = (reason, conflict);
        cloudSaveDisabledObject.Active = true;
    }

    public void FlashSavePerformed()
    {
        // Tweens left from an earlier save are dropped first, or two sequences would pull the same
        // alpha in different directions.
        CloudSavePerformed.KillTweens();
        // Rises to half opacity, then fades out over five times that duration (0.2 up, 1 down),
        // ending at the alpha of 0 the node was built with.
        CloudSavePerformed.Sequence().Append(CloudSavePerformed.FadeTo(0.5f, 0.2f)).Append(CloudSavePerformed.FadeTo(0, 1));
    }
}
