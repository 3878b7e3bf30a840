/*
 * Lays out and animates the notice card that the notification routine drives. Grouped and Planet
 * choose the pictures, SlideIn writes the texts and starts the entry, and SlideOut starts the
 * exit. The exit ends by clearing Active, which the routine polls to learn that the card has gone.
 * The caller sets the tick and the asteroid marker beforehand, since SlideIn does not touch their
 * visibility.
 */
namespace Kelvara.Game;

/// <summary>The card that rises over the bottom bar with a probe's news. It takes no taps.</summary>
public sealed class InGameNotificationView : View
{
    /// <summary>
    /// The marker's delay runs from the card's arrival, so it starts to move about 0.65 seconds
    /// after SlideIn.
    /// </summary>
    const float notificationTransitionDuration = 0.15f, MarkerDelay = 0.5f, CardHeight = 76;

    /// <summary>
    /// Offsets from the laid out place, with y growing downwards: the card hides 250 below its
    /// rest, and the marker climbs 39.
    /// </summary>
    static readonly Vector2 offScreenPosition = new(0, 250), onScreenAsteroidNotifierPosition = new(0, -39);

    public readonly Node asteroidNotifier =
        Row(Pic(WorldArt.Asteroid, 26), Small(Terms.Probes.AsteroidFound).Color(Theme.Cash)).Gap(6).Padding(10, 0, 14, 0).Height(34)
            .Skin(Skins.Pill with { Edge = Theme.Cash }).Float(Align.Center, Align.Start).Id("probe-notice-asteroid").Hidden();

    public readonly Node tickObject = Seal(Icon.Check, Theme.Go, 20, 14).Float(Align.End, Align.End);

    readonly Label currentNotificationScanText = new(TextStyles.Name with { Wraps = true }), currentNotificationBonusText = Body().Color(Theme.Go);
    readonly Image planet = Pic(ProbeArt.Probe[0], 60), offlineInGameNotificationIcons = Pic(ProbeArt.Hangar, 60);
    readonly Box onlineInGameNotificationIcons;

    /// <summary>The card with the news, as it stands over the galaxy.</summary>
    public readonly RowBox card;

    public InGameNotificationView() : base(Layer.Guide)
    {
        this.Margin(56, 0, 56, Theme.BottomBarHeight + 12).AlignY(Align.End).Holding(
            asteroidNotifier,
            Row(
                Stack(planet, tickObject).Size(60).As(out onlineInGameNotificationIcons),
                offlineInGameNotificationIcons,
                Column(currentNotificationScanText, currentNotificationBonusText).Gap(2).Grow())
                .Gap(12).Padding(12, 8).MinHeight(CardHeight).Skin(Skins.Accent(Theme.Info)).Id("probe-notice").As(out card));
    }

    public bool Grouped
    {
        set => (offlineInGameNotificationIcons.Active, onlineInGameNotificationIcons.Active) = (value, !value);
    }

    public int Planet
    {
        set => planet.Picture = PlanetArt.Of(value);
    }

    public void SlideIn(string scanMessage, string bonusMessage)
    {
        // A slide out that is still running would end by clearing Active and so hide the new card.
        this.KillTweens();
        // The marker moves by a tween of its own, which has to be stopped separately.
        asteroidNotifier.KillTweens();
        (currentNotificationScanText.Text, currentNotificationBonusText.Text) = (scanMessage, bonusMessage);
        currentNotificationBonusText.Active = bonusMessage != "";
        (Active, Alpha, Position, asteroidNotifier.Position) = (true, 0, offScreenPosition, Vector2.Zero);

        this.FadeTo(1, notificationTransitionDuration).Ease(Ease.InQuad);
        this.MoveTo(Vector2.Zero, notificationTransitionDuration).Ease(Ease.OutCubic).RealTime().OnComplete(() =>
            asteroidNotifier.MoveTo(onScreenAsteroidNotifierPosition, notificationTransitionDuration).Ease(Ease.OutCubic).Delay(MarkerDelay));
    }

    public void SlideOut()
    {
        this.MoveTo(offScreenPosition, notificationTransitionDuration).Ease(Ease.OutCubic);
        // The fade takes 0.3 seconds against 0.15 for the move, so the view is switched off after
        // the card has reached its hiding place.
        this.FadeTo(0, 2 * notificationTransitionDuration).RealTime().OnComplete(() => Active = false);
    }
}
