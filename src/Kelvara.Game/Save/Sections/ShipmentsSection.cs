/*
 * Writes the live shipments into the record when saving and does nothing when loading. There is no
 * Load, Upgrade or CheckValues here, so the stored values have no effect on the live Shipments
 * object.
 */
namespace Kelvara.Game;

/// <summary>Shipments are part of the format: written, and never read back.</summary>
sealed class ShipmentsSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        // Without this return, loading would overwrite the shipments already in the game with the
        // record's values.
        if (!copy.IsWriting)
            return;
        var shipments = game.Shipments;
        copy.Entries(ref data.rawResourcesValue, shipments.rawResourcesValue);
        copy.Entries(ref data.shipmentBonus, shipments.shipmentBonus);
        copy.Entries(ref data.shipmentValue, shipments.shipmentValue);
        copy.Rows(ref data.ingredient, shipments.ingredient);
        copy.Rows(ref data.ingredientCountRequired, shipments.ingredientCountRequired);
        copy.Entries(ref data.shipmentAvailable, shipments.shipmentAvailable);
        copy.Entries(ref data.shipmentUnlocked, shipments.shipmentUnlocked);
        copy.Entries(ref data.nextShipmentAvailableDate, shipments.nextShipmentAvailableDate);
        copy.Value(ref data.shipmentsCompleted, ref shipments.shipmentsCompleted);
        copy.Value(ref data.cashEarnedFromShipments, ref shipments.cashEarnedFromShipments);
    }
}
