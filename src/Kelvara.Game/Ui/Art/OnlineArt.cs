namespace Kelvara.Game;

/// <summary>The pictures of the cloud copy, the rankings and the achievements.</summary>
public static class OnlineArt
{
    public static readonly Picture Cloud = Art.Get("online/cloud");
    public static readonly Picture Medal = Art.Get("online/medal");
    public static readonly Picture Trophy = Art.Get("online/trophy");
}
