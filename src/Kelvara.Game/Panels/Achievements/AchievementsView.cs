/*
 * Builds one card for each emblem and scrolls them under a header that holds the star count.
 * AchievementsPanel fills the cards and the count later, through rows and starCount.
 */
namespace Kelvara.Game;

/// <summary>A scrolling list of the ten achievements, under the count of all stars.</summary>
public sealed class AchievementsView : Popup
{
    /// <summary>
    /// The position in this list is the achievement's index, by which the card finds its row in
    /// AchievementTable and Claim knows what to pay.
    /// </summary>
    static readonly (Picture Icon, Color Color)[] Emblems =
    [
        (Icon.Planet, Theme.Info), (Icon.Coins, Theme.Cash), (Icon.Asteroid, Theme.Danger), (Icon.Cargo, Theme.DarkMatter),
        (Icon.Colony, Theme.Go), (Icon.Boosts, Theme.Cash), (Icon.Rover, Theme.Danger), (Icon.Galaxy, Theme.DarkMatter),
        (Icon.Rooms, Theme.Info), (Icon.Tasks, Theme.Go),
    ];

    public readonly Label achievementsPanelTitle = Title(Terms.Achievements.Title), starCount = Figure();
    public readonly AchievementCard[] rows;

    public AchievementsView(AchievementsPanel panel)
    {
        rows = [.. Emblems.Select((emblem, i) => new AchievementCard(i, emblem.Icon, emblem.Color, () => panel.Claim(i)))];
        var stars = Row(Glyph(Icon.Star, Theme.Info, 18), starCount).Gap(6).Skin(Skins.Track).Padding(12, 6);
        Content = Column(Header(achievementsPanelTitle, panel.AchievementsPanelClose, "achievements-close", stars), Scroll(rows)).Gap(12);
    }
}
