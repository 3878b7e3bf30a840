namespace Kelvara.Game;

/// <summary>The name of each resource: the ores, the alloys and the items, each block in the order of its ids.</summary>
public static class ResourceNames
{
    static readonly Term[] Ores =
    [
        Terms._1, Terms._2, Terms._3, Terms._4, Terms._5, Terms._6, Terms._7, Terms._8, Terms._9, Terms._10, Terms._11,
        Terms._12, Terms._13, Terms._14, Terms._15, Terms._16, Terms._17, Terms._18, Terms._19, Terms._20, Terms._21, Terms._22,
        Terms._23, Terms._24, Terms._25, Terms._26
    ];

    static readonly Term[] Alloys =
    [
        Terms._27, Terms._28, Terms._29, Terms._30, Terms._31, Terms._32, Terms._33, Terms._34, Terms._35, Terms._36, Terms._37,
        Terms._38, Terms._39, Terms._40, Terms._41, Terms._42, Terms._43, Terms._44, Terms._45, Terms._46, Terms._47, Terms._48,
        Terms._49, Terms._50, Terms._51, Terms._52, Terms._53
    ];

    static readonly Term[] Items =
    [
        Terms._54, Terms._55, Terms._56, Terms._57, Terms._58, Terms._59, Terms._60, Terms._61, Terms._62, Terms._63, Terms._64,
        Terms._65, Terms._66, Terms._67, Terms._68, Terms._69, Terms._70, Terms._71, Terms._72, Terms._73, Terms._74, Terms._75,
        Terms._76, Terms._77, Terms._78, Terms._79, Terms._80, Terms._81, Terms._82, Terms._83, Terms._84, Terms._85, Terms._86
    ];

    /// <summary>An id between the blocks, which no resource has, gets an empty text.</summary>
    public static Term Of(int resource) => resource switch
    {
        >= 0 and <= 25 => Ores[resource],
        >= 30 and <= 56 => Alloys[resource - 30],
        >= 70 and <= 102 => Items[resource - 70],
        103 => Terms._1017,
        _ => default,
    };
}
