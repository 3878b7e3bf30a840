/*
 * Requests a ranking from the backend when the page opens or the tab changes, and fills the view's
 * pooled lines when the answer arrives. sortByTopScore picks the request and later tells the
 * answer where to scroll. It outlives closing, so the page reopens on the same tab.
 */
namespace Kelvara.Game;

/// <summary>Ranks the players by the most valuable galaxy that they have sold.</summary>
public sealed class LeaderboardPanel : SettingsPage<LeaderboardView>
{
    const int RowsAroundPlayer = 20, TopRows = 50;

    bool sortByTopScore;

    public bool IsShown => View.Active;

    public void LeaderboardPanelOpen()
    {
        Open();
        // Catches only what these calls throw at once, so the page still opens. A failure reported
        // later goes to OnErrorLeaderboard.
        try
        {
            game.PlayfabMisc.GetStatistics();
            game.PlayfabMisc.SetStats();
            GetLeaderBoard();
        }
        catch (Exception error)
        {
            Log.Info($"Failed to get leaderboard: {error.Message}");
        }
        View.cheatTextObject.Active = game.PlayfabMisc.playerIsCheating;
        View.googleLoginRequirementObject.Active = !game.Services.GameServices.IsSignedIn;
    }

    public void LeaderboardPanelClose()
    {
        Close();
        View.listings.Show(0);
    }

    public void SortByYourScore() => Sort(byTopScore: false);

    public void SortByTopScore() => Sort(byTopScore: true);

    protected override LeaderboardView CreateView() => new(this);

    void Sort(bool byTopScore)
    {
        game.Sounds.Play(Clip.Click);
        sortByTopScore = byTopScore;
        View.ShowSort(byTopScore);
        // Emptied at once, so that the old tab's lines do not stand under the new one while the
        // answer is awaited.
        View.listings.Show(0);
        GetLeaderBoard();
    }

    void GetLeaderBoard()
    {
        var backend = game.Services.Backend;
        if (sortByTopScore) backend.GetLeaderboard(PlayfabMisc.GalaxyValueStatistic, 0, TopRows, OnGetLeaderboard, OnErrorLeaderboard);
        else backend.GetLeaderboardAroundPlayer(PlayfabMisc.GalaxyValueStatistic, RowsAroundPlayer, OnGetLeaderboard, OnErrorLeaderboard);
    }

    void OnGetLeaderboard(IReadOnlyList<LeaderboardEntry> entries)
    {
        // The answer can arrive after the page was closed.
        if (!IsShown) return;
        // The pool is sized first, because Zip stops at the shorter side.
        View.listings.Show(entries.Count);
        LeaderboardListing? own = null;
        foreach (var (entry, listing) in entries.Zip(View.listings))
        {
            string name = string.IsNullOrEmpty(entry.DisplayName) ? entry.PlayerId : entry.DisplayName;
            bool isPlayer = name == game.Services.GameServices.UserName || name == game.PlayfabMisc.MyPlayfabID;
            // Positions count from 0 and ranks from 1. The value is a thousand times the natural
            // logarithm of the cash: 13816 gives e^13.816, about one million.
            listing.Show(entry.Position + 1, name, game.Converter.SpacedCash(Math.Exp(entry.Value / 1000.0)), isPlayer);
            if (isPlayer) own = listing;
        }
        View.ScrollTo(sortByTopScore ? null : own);
    }

    void OnErrorLeaderboard(BackendError error) => Log.Info(error.Report);
}
