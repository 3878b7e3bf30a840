/*
 * Decides when the side buttons for packs appear and disappear. Watch starts one routine for each
 * timed pack, which checks ownership, the offer's condition and the sale window until the pack is
 * owned or the sale is over. When all agree, a second routine shows the button after a short
 * delay. The holiday button has its own endless loop, and the starter button is shown only on
 * request.
 */
namespace Kelvara.Game;

/// <summary>Shows the side button of each pack while it is on offer.</summary>
public sealed class PackAdverts : GameComponent
{
    const float DelaySeconds = 2, CheckSeconds = 20, HolidayCheckSeconds = 5;

    public override void Start() => Watch();

    public void Watch()
    {
        ActivateShipAdverts();
        Activate(Bundle.Cells);
        StartRoutine(HolidayBundleCheck);
    }

    public void Withdraw()
    {
        // The routines stop first; otherwise one still waiting out its delay could show a button
        // again after it was hidden.
        StopAllRoutines();
        foreach (var bundle in Enum.GetValues<Bundle>()) Hide(bundle);
    }

    public void StarterPackAdActivate() => ShowSoon(Bundle.Starter);

    /// <summary>Watches for the sales of the four ships that are offered to owners of the starter pack.</summary>
    public void ActivateShipAdverts()
    {
        foreach (var bundle in (ReadOnlySpan<Bundle>)[Bundle.Merchant, Bundle.Aurora, Bundle.Thunderhorse, Bundle.Enigma]) Activate(bundle);
    }

    /// <summary>
    /// Does nothing for Epic and Exodus, which have no side button, so Withdraw and GrantShip can
    /// pass any pack.
    /// </summary>
    public void Hide(Bundle bundle) => AdvertOf(bundle)?.Active = false;

    public void RefreshHolidayAdvert()
    {
        var sale = game.SaleCalendar[Sale.Holiday];
        // Assigned on each check, so the same line shows and hides the button. The end is
        // exclusive here, while SaleWindow.Holds includes it.
        game.Hud.HolidayAdvert.Active =
            Clock.Now >= sale.Start && Clock.Now < sale.End && game.Homebase.holidayBundlesBought <= 0 && game.MiningEvent.CanShowEvent;
    }

    /// <summary>
    /// The pack's name is part of the key, as in "MerchantPackAdActivateFunction", so a restart
    /// replaces the watch of that pack and leaves the others running.
    /// </summary>
    void Activate(Bundle bundle) => RestartRoutine($"{bundle}{nameof(PackAdActivateFunction)}", PackAdActivateFunction(bundle));

    void ShowSoon(Bundle bundle) => StartRoutine($"{bundle}{nameof(PackAdActivateDelay)}", PackAdActivateDelay(bundle));

    Routine PackAdActivateFunction(Bundle bundle)
    {
        // Only packs with a sale may come here, since the calendar gives null for Starter, Epic
        // and Exodus. The window is read once: a change in the calendar reaches this routine only
        // after a restart.
        var sale = game.SaleCalendar.Of(bundle)!;
        while (!game.Bundles.Owns(bundle))
        {
            bool offered = bundle == Bundle.Cells ? game.Galaxy.stationObject.Active : game.Homebase.starterBundleUnlockedBool;
            if (offered && sale.Holds(Clock.Now))
            {
                if (bundle != Bundle.Cells) Log.Info($"Activating {bundle} Ad");
                ShowSoon(bundle);
            }
            // A sale still to come keeps the loop waiting; a past one ends it. On the day between
            // a window's end and its turnover the calendar still gives the old window, so the
            // watch stops on its first pass.
            if (Clock.Now > sale.End)
            {
                Hide(bundle);
                yield break;
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    Routine PackAdActivateDelay(Bundle bundle)
    {
        yield return Wait.Seconds(DelaySeconds);
        // Ownership is tested again because the pack may have been bought during the delay.
        if (!game.Bundles.Owns(bundle)) AdvertOf(bundle)!.Active = true;
    }

    Routine HolidayBundleCheck()
    {
        while (true)
        {
            RefreshHolidayAdvert();
            yield return Wait.Seconds(HolidayCheckSeconds);
        }
    }

    SideButton? AdvertOf(Bundle bundle) => bundle switch
    {
        Bundle.Starter => game.Hud.StarterAdvert,
        Bundle.Merchant => game.Hud.MerchantAdvert,
        Bundle.Aurora => game.Hud.AuroraAdvert,
        Bundle.Thunderhorse => game.Hud.ThunderhorseAdvert,
        Bundle.Enigma => game.Hud.EnigmaAdvert,
        Bundle.Cells => game.Hud.CellsAdvert,
        _ => null,
    };
}
