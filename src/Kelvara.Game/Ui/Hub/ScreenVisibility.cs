/*
 * Counts how many corners of a node's bounds lie inside the window, and takes a shown node as
 * visible from two corners up, so one that keeps just a single corner inside fails.
 */
namespace Kelvara.Game;

/// <summary>Tells whether a part of the interface lies inside the window.</summary>
public static class ScreenVisibility
{
    public static int CountCornersVisible(this Node node)
    {
        var window = node.Stage.Screen.Window;
        var bounds = node.Stage.Screen.BoundsOf(node);
        return Inside(bounds.Left, bounds.Top) + Inside(bounds.Right, bounds.Top)
            + Inside(bounds.Left, bounds.Bottom) + Inside(bounds.Right, bounds.Bottom);

        int Inside(float x, float y) => window.Contains(x, y) ? 1 : 0;
    }

    public static bool IsVisibleInsideScreen(this Node node) => node.Shown && node.CountCornersVisible() >= 2;
}
