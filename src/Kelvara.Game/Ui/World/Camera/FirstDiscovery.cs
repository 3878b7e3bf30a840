namespace Kelvara.Game;

/// <summary>The first telescope's planets lie outside the opening view, so a new player is shown where they are and how to look.</summary>
public sealed class FirstDiscovery : GameComponent
{
    const float SizeThatShowsThem = 135, PullBackSeconds = 1.2f, HintSeconds = 6;

    public void Show() => RestartRoutine(PullBackWhenInSight);

    Routine PullBackWhenInSight()
    {
        while (!game.UIManager.allPanelsAreClosed || game.ManagerPanel.managerPanelOpenBool) yield return Wait.Seconds(0.2);
        var camera = game.PanZoom.Camera;
        float from = camera.Size;
        // One who has zoomed out that far knows the way, and a new game has nothing out there.
        if (from >= SizeThatShowsThem || !game.Projects.Has(Research.Telescope1)) yield break;

        game.Notice.Show(Terms.Help.Controls, HintSeconds);
        game.Galaxy.MainView.Animate(PullBackSeconds, t => game.PanZoom.Zoom(camera.Size - float.Lerp(from, SizeThatShowsThem, t)))
            .Ease(Ease.InOutSine);
    }
}
