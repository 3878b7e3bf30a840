namespace Kelvara.Game;

/// <summary>The pictures that the screens of the challenge share.</summary>
public static class ChallengeArt
{
    public static readonly Picture Stopwatch = Art.Get("scenes/challenge");
    public static readonly Picture Star = Art.Get("crew/resource-star");
}
