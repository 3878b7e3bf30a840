namespace Kelvara.Game;

/// <summary>One relic: its picture, its name and what it does.</summary>
[NotBuilt]
public sealed class RelicDetailUI(GameScene game) : Box
{
    public GameScene Game => game;

    public void UpdateUI(int relicIndex) { }
}
