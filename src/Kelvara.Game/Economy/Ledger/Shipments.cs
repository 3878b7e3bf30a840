/*
 * Holds three shipment slots as parallel arrays, so one index means the same slot in each, and the
 * two-dimensional arrays add three ingredients per slot; all start at zero, false or the default
 * date.
 */
namespace Kelvara.Game;

/// <summary>Data that the save format carries and that nothing in play changes.</summary>
public sealed class Shipments : GameComponent
{
    const int Slots = 3;

    public float[] rawResourcesValue = new float[Slots];
    public float[] shipmentBonus = new float[Slots];
    public float[] shipmentValue = new float[Slots];
    public int[,] ingredient = new int[Slots, 3];
    public float[,] ingredientCountRequired = new float[Slots, 3];
    public bool[] shipmentAvailable = new bool[Slots];
    public bool[] shipmentUnlocked = new bool[Slots];
    public DateTime[] nextShipmentAvailableDate = new DateTime[Slots];
    public int shipmentsCompleted;
    public float cashEarnedFromShipments;
}
