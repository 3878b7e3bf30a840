/*
 * Lays out one ranking line as medal and rank, name, and score, and fills it through Show. Each
 * call sets the colours, skin and id for both cases, so a line that is filled again for another
 * player keeps nothing of the old look.
 */
namespace Kelvara.Game;

/// <summary>One line of a ranking. The first three places wear a medal, and the player's own line is green.</summary>
public sealed class LeaderboardListing : RowBox
{
    static readonly Color[] Medals = [Theme.Cash, Theme.Text, Color.Lerp(Theme.Cash, Theme.Danger, 0.5f).Darker(0.15f)];

    public readonly Label playerPositionText = Figure().Centered(), playerNameText = Strong().Plain();
    public readonly Label playerScoreText = Figure().Color(Theme.Cash);

    readonly Image medal = Pic(OnlineArt.Medal, 34);

    public LeaderboardListing() =>
        this.Holding(Stack(medal, playerPositionText).Size(40, 34), playerNameText.Grow(), playerScoreText).Padding(8, 4, 14, 4).Gap(10);

    /// <summary>Ranks count from 1.</summary>
    public void Show(int rank, string name, string score, bool isPlayer)
    {
        (playerPositionText.Text, playerNameText.Text, playerScoreText.Text) = ($"{rank}", name, score);
        medal.Active = rank >= 1 && rank <= Medals.Length;
        // Ranks 1 to 3 map to Medals 0 to 2. The range check above keeps rank 0 or 4 from indexing
        // outside the array.
        if (medal.Active) medal.Color = Medals[rank - 1];
        playerPositionText.Color = medal.Active ? Theme.DarkInk : Theme.Quiet;
        playerNameText.Color = isPlayer ? Theme.Go : Theme.Text;
        Skin = isPlayer ? Skins.Done : Skins.Card;
        Id = isPlayer ? "listing-own" : null;
    }
}
