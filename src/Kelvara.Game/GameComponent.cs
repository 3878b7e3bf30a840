namespace Kelvara.Game;

/// <summary>A part of the game. It reaches every other part through <see cref="game"/>.</summary>
public abstract class GameComponent : Component
{
    protected internal GameScene game => (GameScene)Stage.Owner!;

    /// <summary>The amount in the player's notation: "12.50K".</summary>
    protected internal string Number(double amount) => game.Converter.GetNumberIntoString(amount);

    /// <summary>The amount as money: "$12.50K".</summary>
    protected string Cash(double amount) => game.Converter.Cash(amount);
}
