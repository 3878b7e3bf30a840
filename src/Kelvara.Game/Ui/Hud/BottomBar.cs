namespace Kelvara.Game;

/// <summary>The six tabs.</summary>
[NotBuilt]
public sealed class BottomBar : GameComponent
{
    public BottomTab this[Tab tab] => Tabs[(int)tab];
    public BottomTab[] Tabs { get; } = [new(), new(), new(), new(), new(), new()];
}

public enum Tab { Sell, Production, Research, Boosts, Rooms, Managers }
