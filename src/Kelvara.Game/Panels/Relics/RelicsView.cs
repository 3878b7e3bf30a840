namespace Kelvara.Game;

/// <summary>The frame of the two relic screens, as yet without their contents.</summary>
[NotBuilt]
public sealed class RelicsView : Modal
{
    public RelicsView(Action close, string closeId) => Content = Header(Terms.Relics.Title, close, closeId);
}
