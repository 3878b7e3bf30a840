namespace Kelvara.Game;

/// <summary>Shows a find that has been paid already: the beam, the explosion and the pop-up.</summary>
[NotBuilt]
public sealed class MineAsteroidAnimationManager : GameComponent;
