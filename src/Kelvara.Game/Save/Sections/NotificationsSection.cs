/*
 * Saves the player's choice about notifications, and on loading applies it first and then cancels
 * what is pending, since the player is back in the game.
 */
namespace Kelvara.Game;

/// <summary>Whether the player wants to be called back.</summary>
sealed class NotificationsSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy) =>
        copy.Value(ref data.notificationsBool, ref game.Notifications.notificationsBool);

    public override void Load(PlayerData data)
    {
        base.Load(data);
        game.Notifications.GameStartCheckNotificationsEnabled();
        game.Notifications.CancelNotifications();
    }
}
