using System.Runtime.CompilerServices;

namespace Kelvara.Engine;

/// <summary>Rectangles carried through a matrix, as from a node's space into pixels.</summary>
public static class Geometry
{
    /// <summary>The smallest upright rectangle around the transformed one.</summary>
    /// <remarks>Asked several times for each node in every frame, so it is inlined and copies neither argument.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRect Map(this in Matrix3x2 matrix, in SKRect rect)
    {
        var center = Vector2.Transform(new(rect.MidX, rect.MidY), matrix);
        float x = (Math.Abs(matrix.M11) * rect.Width + Math.Abs(matrix.M21) * rect.Height) / 2;
        float y = (Math.Abs(matrix.M12) * rect.Width + Math.Abs(matrix.M22) * rect.Height) / 2;
        return new(center.X - x, center.Y - y, center.X + x, center.Y + y);
    }
}
