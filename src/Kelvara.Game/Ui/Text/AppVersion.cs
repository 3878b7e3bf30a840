namespace Kelvara.Game;

/// <summary>The version of the running program, as the player sees it.</summary>
public static class AppVersion
{
    public static readonly string Text = typeof(AppVersion).Assembly.GetName().Version?.ToString(3) ?? "";
}
