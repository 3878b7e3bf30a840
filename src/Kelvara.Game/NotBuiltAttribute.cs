namespace Kelvara.Game;

/// <summary>Marks what is declared so that others can call it, but only gives the answer of a game in which it is still locked.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class NotBuiltAttribute : Attribute;
