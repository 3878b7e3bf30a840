namespace Kelvara.Game;

/// <summary>Introduces the web store, once.</summary>
[NotBuilt]
public sealed class WebstoreIntroductionPanel : GameComponent
{
    public void OpenWebstoreIntroductionPanel() { }

    public void WebstoreIntroductionPanelClose() { }
}
