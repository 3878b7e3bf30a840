namespace Kelvara.Game;

/// <summary>The large panels of which only one is open at a time.</summary>
public enum MainPanel { Sell, Production, Research, StationResearch, Boosts, Rooms, Managers }
