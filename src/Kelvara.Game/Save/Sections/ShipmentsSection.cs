namespace Kelvara.Game;

/// <summary>Shipments are part of the format: written, and never read back.</summary>
sealed class ShipmentsSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        if (!copy.IsWriting)
            return;
        var shipments = game.Shipments;
        copy.Entries(data.rawResourcesValue, shipments.rawResourcesValue);
        copy.Entries(data.shipmentBonus, shipments.shipmentBonus);
        copy.Entries(data.shipmentValue, shipments.shipmentValue);
        copy.Rows(data.ingredient, shipments.ingredient);
        copy.Rows(data.ingredientCountRequired, shipments.ingredientCountRequired);
        copy.Entries(data.shipmentAvailable, shipments.shipmentAvailable);
        copy.Entries(data.shipmentUnlocked, shipments.shipmentUnlocked);
        copy.Entries(data.nextShipmentAvailableDate, shipments.nextShipmentAvailableDate);
        copy.Value(ref data.shipmentsCompleted, ref shipments.shipmentsCompleted);
        copy.Value(ref data.cashEarnedFromShipments, ref shipments.cashEarnedFromShipments);
    }
}
