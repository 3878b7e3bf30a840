namespace Kelvara.Game;

/// <summary>Announces the surge on a planet.</summary>
[NotBuilt]
public sealed class SurgePanel : GameComponent
{
    public bool planetSurgePanelOpenBool;

    /// <summary>Lets a waiting surge announce itself, if the panel that just closed is not replaced within the frame.</summary>
    public void CheckConditionforForSurgePanelOnUnlockedPlanets() => RestartRoutine(WaitAndCheckForSurgePanelCondition);

    private Routine WaitAndCheckForSurgePanelCondition()
    {
        yield return Wait.EndOfFrame;
        if (game.UIManager.allPanelsAreClosed)
        {
            HandleSurgePlanetUIActivationAllPanelsClosed();
        }
    }

    public void PlanetSurgePanelOpen() { }

    public void PlanetSurgePanelClose() { }

    public void OpenSurgeDatabasePanel() { }

    public void HandleSurgePlanetUIActivationAllPanelsClosed() { }
}
