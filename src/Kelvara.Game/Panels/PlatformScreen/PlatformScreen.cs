namespace Kelvara.Game;

/// <summary>The two screens that game services would bring along: their achievements, and their list of saved games.</summary>
public sealed class PlatformScreen : Panel<PlatformScreenView>
{
    Action<bool>? onLeft;

    IGameServices Service => game.Services.GameServices;

    public override void Build() => game.UIManager.ClaimBackKey(View, Close);

    public void ShowAchievements() => Open(Terms.GameServices.Badges, null, PlatformAchievement.All.Select(achievement =>
        PlatformScreenView.AchievementLine(achievement, Service.IsUnlocked(achievement.IdIn(game.Services.Settings)))));

    /// <summary><paramref name="left"/> hears whether the player chose a saved game.</summary>
    public void ShowSavedGames(int limit, Action<bool> left) => Open(
        Terms.GameServices.SavesOf.With(Service.UserName),
        left,
        Service.List().Take(limit).Select(saved => PlatformScreenView.SavedGameLine(saved.Description, () => Leave(chosen: true))));

    public void Close() => Leave(chosen: false);

    protected override PlatformScreenView CreateView() => new(this);

    void Open(Words title, Action<bool>? left, IEnumerable<Node> lines)
    {
        game.Sounds.Play(Clip.Click);
        onLeft = left;
        View.Fill(title, lines);
        View.Active = true;
    }

    void Leave(bool chosen)
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        onLeft?.Invoke(chosen);
    }
}
