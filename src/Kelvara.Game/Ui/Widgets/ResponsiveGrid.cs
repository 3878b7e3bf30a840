namespace Kelvara.Game;

/// <summary>Sizes the cells of its grid once, by how the window compares with a reference resolution.</summary>
public sealed class ResponsiveGrid(Vector2 cellSize) : Attachment
{
    public Vector2 referenceResolution = new(1080, 1920);

    bool sized;

    protected override void OnShown()
    {
        if (sized) return;
        sized = true;
        var size = Vector2.Round(referenceResolution / Stage.Screen.PixelSize * cellSize);
        foreach (var cell in Node.Children) cell.Size(size.X, size.Y);
    }
}
