namespace Kelvara.Game;

/// <summary>Puts the starter pack on discount from time to time.</summary>
[NotBuilt]
public sealed class StarterDiscount : GameComponent
{
    public bool starterpackDiscountedBool;
    public DateTime starterpackDiscountStartedDate;
    public DateTime starterpackDiscountEndedDate;

    public void StartChecker() { }
}
