namespace Kelvara.Game;

/// <summary>Asks the backend for the time, so that gifts and rovers cannot be hurried by setting the clock forward.</summary>
public sealed class ServerTime : GameComponent
{
    static readonly TimeSpan AllowedLead = TimeSpan.FromMinutes(10);
    const float RetrySeconds = 15;

    /// <summary>The time of the last answer, in UTC.</summary>
    public DateTime playfabServerTime;

    /// <summary>At the last answer this computer's clock was behind, or only a little ahead.</summary>
    public bool serverTimeVerified;

    /// <summary>Renews both values, and then runs <paramref name="answered"/>. A failed request changes and runs nothing.</summary>
    public void GetCurrentTime(Action? answered = null) => Request("Normal", answered);

    public void GetCurrentTimeRover() => Request("Rover", () =>
    {
        if (serverTimeVerified) game.Rovers.UpdateRoversProgress();
    });

    public void StartTimeCheck() => RestartRoutine(TimeCheckFunction);

    Routine TimeCheckFunction()
    {
        while (true)
        {
            if (game.PlayfabMisc.playfabLoginSuccessful && !serverTimeVerified) GetCurrentTime();
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    void Request(string asker, Action? answered)
    {
        if (!game.PlayfabMisc.playfabLoginSuccessful)
        {
            game.Purchaser.Login();
            return;
        }
        Log.Info($"Getting Current Time from {asker}");
        // A request that cannot even be sent is as good as one that failed: the next check asks again.
        Stage.Guard(() => game.Services.Backend.GetTime(OnAnswer, LogFailure));

        void OnAnswer(DateTime time)
        {
            OnGetTimeSuccess(time);
            answered?.Invoke();
        }
    }

    void OnGetTimeSuccess(DateTime time)
    {
        playfabServerTime = time;
        serverTimeVerified = Clock.UtcNow - time < AllowedLead;
        game.DailyGift.timeVerified = serverTimeVerified;
    }

    void LogFailure(BackendError error) => Log.Info("There was a problem getting the time. Error: " + error.Report);
}
