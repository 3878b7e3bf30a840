using System.Globalization;

namespace Kelvara.Game;

/// <summary>The name of each resource. The terms are numbered from 1 through the ores, the alloys and the items, without gaps.</summary>
public static class ResourceNames
{
    /// <summary>An id between the blocks, which no resource has, gets an empty text.</summary>
    public static Term Of(int resource) => resource switch
    {
        >= 0 and <= 25 => Numbered(resource + 1),
        >= 30 and <= 56 => Numbered(resource - 30 + 27),
        >= 70 and <= 102 => Numbered(resource - 70 + 54),
        103 => Terms._1017,
        _ => default,
    };

    static Term Numbered(int key) => new(key.ToString(CultureInfo.InvariantCulture));
}
