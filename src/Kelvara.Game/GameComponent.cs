namespace Kelvara.Game;

/// <summary>A part of the game. It reaches every other part through <see cref="game"/>.</summary>
public abstract class GameComponent : Component
{
    protected internal GameScene game => (GameScene)Stage.Owner!;
}
