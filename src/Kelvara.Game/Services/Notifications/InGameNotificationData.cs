namespace Kelvara.Game;

/// <summary>One notice from a probe.</summary>
public sealed record InGameNotificationData(
    int probeID, int planetID, string scanMessage, string bonusbMessage, bool asteroidFound, bool showTickMark);
