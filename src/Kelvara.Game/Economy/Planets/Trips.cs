namespace Kelvara.Game;

/// <summary>Flies each planet's ship out and back. A trip is two dates on the wall clock, so it goes on while the game is closed.</summary>
public sealed class Trips : GameComponent
{
    const float ArrivalSeconds = 0.1f;

    /// <summary>No trip takes this long: the clock has been set back.</summary>
    const double ImpossibleSeconds = 10 * 3600;

    const float LongestResumedSeconds = 2000;

    /// <summary>Marks a slot that brought nothing, for the delivery pop-up.</summary>
    const float Nothing = -1;

    Planets planets => game.Planets;

    public override void Update() => Timers();

    public void Timers()
    {
        var now = Clock.Now;
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (HasShip(planet))
                Advance(planet, now);
        }
    }

    bool HasShip(int planet) => planets.planetUnlocked[planet] && !planets.planetSpeedPastMax[planet];

    void Advance(int planet, DateTime now)
    {
        planets.timespanToCompleteTripCurrent[planet] = planets.tripEndDate[planet] - now;
        var left = planets.timespanToCompleteTripCurrent[planet].TotalSeconds;
        if (left >= ImpossibleSeconds)
        {
            RestartTrip(planet);
            return;
        }

        planets.secondsToCompleteTripLeft[planet] = (float)left;
        UpdateProgress(planet);
        if (!planets.resourcesPickedUpBool[planet] && left < planets.secondsToCompleteTripTotal[planet] * 0.5f)
        {
            ResourcePickUp(planet);
            game.Spaceships.TurnShipTowardMotherShip(planet);
        }

        if (left <= ArrivalSeconds)
        {
            ResourceDropOff(planet);
            game.Spaceships.TurnShipTowardPlanet(planet);
        }
    }

    void UpdateProgress(int planet)
    {
        var total = planets.secondsToCompleteTripTotal[planet];
        planets.tripPercentComplete[planet] = (total - planets.secondsToCompleteTripLeft[planet]) / total;
    }

    public void RestartTrip(int planet)
    {
        if (!planets.planetSpeedPastMax[planet])
            BeginTrip(planet);
    }

    /// <summary>Dates a fresh trip from now. The beam does this too, so that a ship that takes over again finds one.</summary>
    public void BeginTrip(int planet)
    {
        var total = CalculateTripTime(planet);
        planets.tripStartDate[planet] = Clock.Now;
        planets.tripEndDate[planet] = After(planets.tripStartDate[planet], total);
    }

    /// <summary>Stores and returns the seconds of a round trip at the ship's present speed.</summary>
    public float CalculateTripTime(int planet)
    {
        // A ship whose speed has not been worked out yet, before its planet is bought, has no trip to time.
        if (!(planets.speed[planet] > 0))
            return planets.secondsToCompleteTripTotal[planet];
        planets.secondsToPlanet[planet] = planets.planetDistance[planet] / planets.speed[planet];
        return planets.secondsToCompleteTripTotal[planet] = 2 * planets.secondsToPlanet[planet];
    }

    public void CalculateAllSecondsToCompleteTrips()
    {
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
            CalculateTripTime(planet);
    }

    /// <summary>After a change of speed, the trip keeps its start and ends a new round trip later.</summary>
    public void RecalculateSpecificRouteTimer(int planet)
    {
        var total = CalculateTripTime(planet);
        UpdateProgress(planet);
        planets.tripEndDate[planet] = After(planets.tripStartDate[planet], total);
        game.PlanetRates.PlanetMaxSpeedCheck(planet);
    }

    /// <summary>Puts the ships back on their way after time away, whose deliveries have been paid already.</summary>
    public void StartTrips()
    {
        var now = Clock.Now;
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (!HasShip(planet))
                continue;

            var left = (float)planets.timespanToCompleteTripCurrent[planet].TotalSeconds;
            if (game.TimeAway.secondsSinceClose >= left)
            {
                var total = CalculateTripTime(planet);
                var shareLeft = game.TimeAway.idleProgressRemainder[planet];
                planets.secondsToCompleteTripLeft[planet] = total;
                planets.tripStartDate[planet] = After(now, -(total * (1 - shareLeft)));
                planets.tripEndDate[planet] = After(now, total * shareLeft);
            }
            else if (left > LongestResumedSeconds)
            {
                RestartTrip(planet);
            }
        }
    }

    /// <summary>A ship with no speed has an endless trip, which no date can hold. The clock restarts one that is a day long.</summary>
    static DateTime After(DateTime date, float seconds) =>
        date.AddSeconds(MathF.Abs(seconds) < TimeSpan.SecondsPerDay ? seconds : TimeSpan.SecondsPerDay);

    void ResourcePickUp(int planet)
    {
        var waiting = planets.planetResourceCount;
        if (planets.cargo[planet] >= waiting[planet, 0] + waiting[planet, 1] + waiting[planet, 2])
        {
            for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
            {
                planets.resourceCountOnShip[planet, slot] = MathF.Round(waiting[planet, slot]);
                waiting[planet, slot] = 0;
            }
        }
        else
        {
            LoadByPriority(planet);
        }

        planets.resourcesPickedUpBool[planet] = true;
    }

    void LoadByPriority(int planet)
    {
        var room = planets.cargo[planet];
        for (var turn = 0; turn < planets.planetResourcesAvailable[planet]; turn++)
        {
            var slot = SlotToLoad(planet, turn);
            ref var waiting = ref planets.planetResourceCount[planet, slot];
            ref var load = ref planets.resourceCountOnShip[planet, slot];
            if (room <= waiting)
            {
                // The slot that ships first takes the whole hold, whatever a rounding left in it from the trip before.
                load = turn == 0 ? room : load + room;
                waiting -= room;
                return;
            }

            load += MathF.Round(waiting);
            waiting = 0;
            room -= load;
        }
    }

    /// <summary>Names each of the planet's slots once, whatever the stored priorities say.</summary>
    int SlotToLoad(int planet, int turn)
    {
        var first = planets.planetResourcePriority1[planet];
        var wish = planets.planetResourcePriority2[planet];
        switch (planets.planetResourcesAvailable[planet])
        {
            case 1:
                return 0;
            case 2:
                return first == 0 ? turn : 1 - turn;
        }

        var second = first switch
        {
            0 => wish == 1 ? 1 : 2,
            1 => wish != 0 ? 2 : 0,
            _ => wish != 0 ? 1 : 0,
        };
        return turn == 0 ? first : turn == 1 ? second : 3 - first - second;
    }

    void ResourceDropOff(int planet)
    {
        game.Spaceships.ShowDelivery(planet, Unload(planet, 0), Unload(planet, 1), Unload(planet, 2));
        planets.resourcesPickedUpBool[planet] = false;
        RestartTrip(planet);
    }

    float Unload(int planet, int slot)
    {
        ref var load = ref planets.resourceCountOnShip[planet, slot];
        if (slot >= planets.planetResourcesAvailable[planet] || !(load > 0))
            return Nothing;

        var count = MathF.Round(load);
        game.Mining.Deliver(planet, slot, count);
        load = 0;
        return count;
    }
}
