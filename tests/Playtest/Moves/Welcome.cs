namespace Kelvara.Testing;

/// <summary>Gets past the greeting that follows an absence.</summary>
public static class Welcome
{
    /// <summary>Closes the greeting if it is shown, and any pack that it goes on to offer.</summary>
    public static Playtest DismissWelcome(this Playtest play)
    {
        if (!play.Game.WelcomeBackPanel.IsShown) return play;
        play.Game.WelcomeBackPanel.WelcomePanelClose();
        if (play.Game.PackPanel.openPack != null) ClosingOrder.ClosePack(play.Game);
        return play.Frame();
    }
}
