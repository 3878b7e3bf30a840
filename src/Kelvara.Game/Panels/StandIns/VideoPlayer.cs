namespace Kelvara.Game;

/// <summary>Plays the local video service's only film: a few seconds of the fleet. The game runs on behind it.</summary>
public sealed class VideoPlayer : Panel<VideoView>
{
    public const int Seconds = 5;

    LocalVideos? Videos => game.Services.Videos as LocalVideos;

    public override void Build()
    {
        base.Build();
        Videos?.Asked += () => RestartRoutine(Play);
        game.UIManager.ClaimBackKey(View, Abandon);
    }

    public void Abandon() => End(watched: false);

    protected override VideoView CreateView() => new(this);

    Routine Play()
    {
        View.Active = true;
        View.PlayFilm(Seconds);
        for (int left = Seconds; left > 0; left--)
        {
            View.countdown.Text = Terms.Video.Countdown.With(left);
            yield return Wait.RealSeconds(1);
        }
        End(watched: true);
    }

    void End(bool watched)
    {
        StopRoutine(Play);
        View.Active = false;
        Videos!.End(watched);
    }
}
