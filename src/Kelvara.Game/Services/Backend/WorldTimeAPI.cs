namespace Kelvara.Game;

/// <summary>Watches, from the first galaxy sale on, for a clock that is hours off. Tournaments refuse such a player.</summary>
public sealed class WorldTimeAPI : GameComponent
{
    static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(400);

    /// <summary>A check has been answered at least once.</summary>
    public bool realTimeVerified;
    public bool deviceTimeWrong;

    int refreshTime = 30;

    public override void Start() => StartRoutine(TimeCheckFunction);

    Routine TimeCheckFunction()
    {
        while (!game.ServerTime.serverTimeVerified) yield return Wait.NextFrame;
        Log.Info("The server time is verified; the periodic clock check begins.");
        while (true)
        {
            if (game.Prestige.galaxiesSold > 0)
            {
                refreshTime = realTimeVerified ? 60 : 30;
                // Against an old answer an honest clock would look wrong in the end.
                game.ServerTime.GetCurrentTime(VerifyServerTime);
            }
            yield return Wait.Seconds(refreshTime);
        }
    }

    void VerifyServerTime()
    {
        var server = Clock.ToLocal(game.ServerTime.playfabServerTime);
        Log.Info($"GetTimeSuccess ... [{server}]");

        // Only when the local and the universal reading are both out is it more than a matter of time zones.
        var localLead = Clock.Now - server;
        var universalLead = Clock.UtcNow - server;
        if (localLead > Tolerance) deviceTimeWrong |= universalLead > Tolerance;
        else if (localLead < -Tolerance) deviceTimeWrong |= universalLead < -Tolerance;
        else deviceTimeWrong = false;
        realTimeVerified = true;
    }
}
