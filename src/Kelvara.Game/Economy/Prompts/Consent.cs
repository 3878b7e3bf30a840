namespace Kelvara.Game;

/// <summary>Starts the game once the player has accepted the terms.</summary>
public sealed class Consent : GameComponent
{
    public void GDPRAccept()
    {
        game.Ads.CheckATTIronSource();
        game.ConsentPanel.Hide();

        // The guide stays silent without consent, and starts the tutorial by itself when it is due.
        game.Homebase.gdprAcceptedBool = true;
        game.Dialogue.DialogueInitialization();
        game.Galaxy.motherShipFlyIn.FlyIn();
    }
}
