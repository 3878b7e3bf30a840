namespace Kelvara.Game;

/// <summary>One hull of the mothership. Saves know it by its name.</summary>
public sealed record SkinConfiguration(string Name, Picture Sprite);
