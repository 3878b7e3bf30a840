namespace Kelvara.Game;

/// <summary>Works out when each timed offer runs.</summary>
[NotBuilt]
public sealed class SaleCalendar : GameComponent
{
    public DateTime offerwallSaleStartDate;
    public DateTime offerwallSaleEndDate;
    public DateTime auroraPackStartDate, merchantPackStartDate, thunderhorsePackStartDate, enigmaPackStartDate;
}
