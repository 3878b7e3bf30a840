/*
 * Lays out the settings popup: a header, a card of switches, a grid of buttons that lead to other
 * panels, links and dialogs, and the player id with its copy button. The handlers belong to
 * SettingsPanel or to the component that owns the setting, and SettingsPanel writes the toggles'
 * states back. The view itself looks after two things: the dimming cover, decided anew in each
 * LateUpdate, and the short message after a copy.
 */
namespace Kelvara.Game;

/// <summary>Six switches, a grid of pages and the player's id.</summary>
public sealed class SettingsView : Popup
{
    const float MessageRise = 5, MessageSeconds = 1;

    /// <summary>
    /// The constructor gives these no on or off state; ShowSwitches does so when the settings open
    /// and on each pass.
    /// </summary>
    public readonly Toggle musicMuteToggle, soundMuteToggle, notificationsToggle, batterySaverToggle, engNotationToggle, galaxyValueToggle;
    /// <summary>
    /// Filled by the panel's routine and read back by CopyPlayerID as the text for the clipboard.
    /// </summary>
    public readonly Label settingsPlayfabIDText = Strong().Plain().Id("settings-player-id");
    public readonly Box copyBtnCopiedFrame = Stack(Glyph(Icon.Check, Theme.Go)).Skin(Skins.Done).Hidden();
    public readonly Button copyBtnObject, devButton;

    readonly Label notificationText = Small(Terms.Settings.IdCopied).Color(Theme.Go).RightAligned().Id("settings-copied").Hidden();
    readonly Button cover;

    public SettingsView(SettingsPanel panel)
    {
        var game = panel.game;
        musicMuteToggle = Switch(game.Music.MuteMusic).Id("settings-music");
        soundMuteToggle = Switch(game.Sounds.MuteSound).Id("settings-sound");
        notificationsToggle = Switch(game.Notifications.NotificationsOnOff).Id("settings-notifications");
        batterySaverToggle = Switch(game.BatterySaver.ChangeFrameRate).Id("settings-battery");
        engNotationToggle = Switch(panel.EngNotationChange).Id("settings-notation");
        galaxyValueToggle = Switch(panel.ShowGalaxyValue).Id("settings-galaxy-value");
        // The tick lies inside the button, and the panel hides the whole button while there is no
        // id to copy.
        copyBtnObject = IconButton(Icon.Copy, panel.CopyPlayerID).Holding(copyBtnCopiedFrame).Id("settings-copy");
        devButton = IconButton(Icon.Code, game.DevPanel.DevPanelOpen).Id("settings-dev");
        // Stretched over the whole popup and hidden until LateUpdate finds something above. It
        // takes the sheet's corner radius, so the dimming follows the outline. Its tap calls
        // CloseAll, the same action that TakeBackdrop gives the backdrop.
        cover = new Button(game.UIManager.CloseAll) { Responds = false }
            .Skin(Skins.Dim with { Radius = Theme.SheetRadius }).Float(Align.Stretch, Align.Stretch).Id("settings-cover").Hidden();
        Content = Column(
            Header(Terms.Settings.Title, panel.CloseByButton, "settings-close", Caption("v" + AppVersion.Text), devButton),
            Scroll(
                Card(
                    Option(Icon.Music, Terms.Settings.Music, musicMuteToggle),
                    Option(Icon.Sound, Terms.Settings.Sound, soundMuteToggle),
                    Option(Icon.Bell, Terms.Settings.Notifications, notificationsToggle),
                    Option(Icon.Battery, Terms.Settings.BatterySaver, batterySaverToggle, Terms.Settings.BatterySaverHint),
                    Option(Icon.Numbers, Terms.Settings.EngNotation, engNotationToggle, Terms.Settings.EngNotationHint),
                    Option(Icon.Galaxy, Terms.Settings.GalaxyValue, galaxyValueToggle, Terms.Settings.GalaxyValueHint)).Gap(2).Padding(14, 6),
                Grid(3,
                    Page("language", Icon.Globe, Terms.Settings.Language, game.LanguagePanel.LanguagePanelOpen),
                    Page("help", Icon.Help, Terms.Settings.Help, game.HelpPanel.HelpPanelOpen),
                    Page("change-log", Icon.Sparkle, Terms.Settings.ChangeLog, game.ChangeLogPanel.ChangeLogOpen),
                    Page("leaderboard", Icon.Medal, Terms.Settings.Leaderboard, game.LeaderboardPanel.LeaderboardPanelOpen),
                    Page("services", Icon.Cloud, Terms.Settings.GameServices, game.GameServicesPanel.GooglePlayPanelOpen),
                    Page("other-games", Icon.Gamepad, Terms.Settings.OtherGames, game.OtherGamesPanel.OtherGamesPanelOpen),
                    Page("forum", Icon.Crew, Terms.Settings.Forum, game.Links.Subreddit),
                    Page("chat", Icon.Chat, Terms.Settings.Chat, game.Links.DiscordLink),
                    Page("credits", Icon.Heart, Terms.Settings.Credits, game.CreditsPanel.CreditsPanelOpen),
                    Page("terms", Icon.Document, Terms.Settings.Terms, game.ConsentPanel.GDPRPanelOpen),
                    Page("backup", Icon.History, Terms.Settings.Backup, panel.AskToLoadBackup, Theme.Cash),
                    Page("reset", Icon.Trash, Terms.Settings.Reset, game.ResetPanel.ResetPanelOpen, Theme.Danger)),
                Row(Column(Caption(Terms.Settings.PlayerId), settingsPlayfabIDText).Gap(0).Grow(), notificationText, copyBtnObject)
                    .Skin(Skins.Well).Padding(14, 6, 6, 6).MinHeight(56))).Gap(12);
        // Added after the content, so that it lies over the switches and buttons.
        Add(cover);
    }

    // Whatever opens over the settings dims them, and a tap on what still shows of them counts as a tap outside.
    public override void LateUpdate()
    {
        bool covered = false;
        // Walks from the parent's last child down to this view, so it looks at what lies above and
        // ignores what lies below. With the children A, settings, help and credits, and help
        // active, it passes credits and help, stops at settings and finds it covered. The view has
        // to be among its parent's children, or the walk would run past the start.
        for (int i = Parent!.Children.Count - 1; Parent.Children[i] != this; i--) covered |= Parent.Children[i] is View { Active: true };
        // Set anew each frame, so no page has to report that it opened or closed.
        cover.Active = covered;
    }

    public void PlayCopiedMessage(Action done)
    {
        copyBtnCopiedFrame.Active = true;
        (notificationText.Active, notificationText.Position, notificationText.Alpha) = (true, Vector2.Zero, 0.7f);
        // The message waits 0.3 seconds, then rises and fades together over 1 second; done is
        // called at the end, after about 1.3 seconds, and lets the next copy through. Position and
        // alpha are reset beforehand because the last run left the text raised and transparent.
        notificationText.Sequence()
            .AppendInterval(0.3f)
            .Append(notificationText.MoveYTo(-MessageRise, MessageSeconds))
            .Join(notificationText.FadeTo(0, MessageSeconds))
            .OnComplete(() => notificationText.Active = false)
            .OnComplete(done);
    }

    /// <summary>
    /// Without a hint, null goes in place of the caption. The height of 46 is a minimum, so a row
    /// with a longer hint can grow.
    /// </summary>
    static RowBox Option(Picture icon, Term name, Toggle toggle, Term? hint = null) =>
        Row(Glyph(icon, Theme.Quiet), Column(Strong(name), hint is { } text ? Caption(text) : null).Gap(0).Grow(), toggle)
            .Gap(12).MinHeight(46);

    /// <summary>
    /// The id is given a prefix, so help becomes settings-help. Without a colour the icon takes
    /// Theme.Info; the backup and reset pages pass their own.
    /// </summary>
    static Button Page(string id, Picture icon, Term name, Action open, Color? color = null) =>
        CardButton(open, Column(Glyph(icon, color ?? Theme.Info, 24), Strong(name).Centered()).Gap(4).Justify(Align.Center)).Id($"settings-{id}");
}
