/*
 * Switches the starter discount on and off from a routine that checks every 16 seconds.
 * StartChecker must be called to set it going, and it ends once HasBought is true. Each check
 * either closes a discount whose 24 hours are over or, after a pause that grows with the player's
 * age, opens a new one.
 */
namespace Kelvara.Game;

/// <summary>Puts the starter pack on discount for a day from time to time, until the player makes one of the first purchases.</summary>
public sealed class StarterDiscount : GameComponent
{
    static readonly TimeSpan Length = TimeSpan.FromHours(24);

    public bool starterpackDiscountedBool;
    public DateTime starterpackDiscountStartedDate;
    public DateTime starterpackDiscountEndedDate;
    public TimeSpan timeUntilStarterPackDiscountEnds;

    /// <summary>A discount runs, and the player can still use it.</summary>
    public bool IsOnOffer => starterpackDiscountedBool && !game.Homebase.starterBundleUnlockedBool;

    bool HasBought => game.Homebase.starterBundleUnlockedBool || game.Homebase.epicBundleUnlockedBool || game.Homebase.disableAdsUnlockedBool;

    /// <summary>
    /// Means something only while a discount runs; afterwards it falls below zero and keeps
    /// falling.
    /// </summary>
    TimeSpan TimeLeft => Length - (Clock.Now - starterpackDiscountStartedDate);

    public void StartChecker() => RestartRoutine(StarterpackDiscountCheckerFunction);

    public void StarterpackDiscountChecker()
    {
        var prestige = game.Prestige;
        var age = prestige.previousGalaxiesData is [var first, ..] ? Clock.Now - first.galaxyFoundedDate : TimeSpan.Zero;
        // Goes on after four sold galaxies at any age, or after one to three if the first was
        // founded at least 72 hours ago. Two sold at 50 hours returns here; four sold at 50 hours
        // goes on.
        if (prestige.galaxiesSold <= 3 && (prestige.galaxiesSold < 1 || age.TotalHours < 72)) return;

        if (starterpackDiscountedBool)
        {
            // The pause is counted from the check that notices the end, not from the exact 24-hour
            // mark.
            if (TimeLeft <= TimeSpan.Zero) (starterpackDiscountedBool, starterpackDiscountEndedDate) = (false, Clock.Now);
        }
        else if (Clock.Now - starterpackDiscountEndedDate >= PauseAt(age) && !HasBought)
        {
            (starterpackDiscountedBool, starterpackDiscountStartedDate) = (true, Clock.Now);
        }
        timeUntilStarterPackDiscountEnds = TimeLeft;
        if (game.StorePanel.storePanelOpenBool) game.StorePanel.ShowDiscount();
    }

    /// <summary>
    /// An age of 45 days gives a pause of 5 days. An end date that was never set lies so far back
    /// that the first discount needs no wait.
    /// </summary>
    static TimeSpan PauseAt(TimeSpan age) => TimeSpan.FromDays(age.TotalDays switch
    {
        >= 60 => 6,
        >= 30 => 5,
        >= 12 => 3,
        _ => 1,
    });

    Routine StarterpackDiscountCheckerFunction()
    {
        yield return Wait.Seconds(1);
        while (!HasBought)
        {
            StarterpackDiscountChecker();
            yield return Wait.Seconds(16);
        }
    }
}
