namespace Kelvara.Engine;

/// <summary>The look of a rounded plate: the background of a card, a button or a bar.</summary>
public sealed record Skin(Color Fill)
{
    /// <summary>The fill shades into this colour, downwards or else <see cref="Sideways"/>.</summary>
    public Color? FillTo { get; init; }

    public bool Sideways { get; init; }

    public float Radius { get; init; }

    public Color Edge { get; init; } = Color.Clear;

    public float EdgeWidth { get; init; } = 1;

    public bool Dashed { get; init; }

    /// <summary>Round and edged at the top only, as a sheet that rises from below is.</summary>
    public bool OpenBottom { get; init; }

    /// <summary>A darker rim below, which makes a button look raised.</summary>
    public float Lip { get; init; }

    /// <summary>Whether its middle hides what is behind it.</summary>
    internal bool IsOpaque => Fill.A >= 1 && (FillTo?.A ?? 1) >= 1;

    internal bool IsFlat => Radius == 0 && FillTo == null && Edge.A == 0 && Lip == 0;

    /// <summary>Paints it with its top left corner at the origin.</summary>
    internal void Paint(SKCanvas canvas, SKSize size, SKPaint paint, float alpha, SKShader? shade)
    {
        float radius = Math.Min(Radius, Math.Min(size.Width, size.Height) / 2);
        var plate = SKRect.Create(size);
        if (OpenBottom)
        {
            canvas.Save();
            canvas.ClipRect(plate);
            plate.Bottom += radius + EdgeWidth;
        }
        if (Lip > 0)
        {
            paint.Color = (FillTo ?? Fill).Darker(0.35f).WithAlpha(alpha);
            canvas.DrawRoundRect(plate, radius, radius, paint);
            plate.Bottom -= Lip;
        }
        paint.Color = Fill.WithAlpha(shade == null ? Fill.A * alpha : alpha);
        paint.Shader = shade;
        canvas.DrawRoundRect(plate, radius, radius, paint);
        paint.Shader = null;
        if (Edge.A > 0) PaintEdge(canvas, plate, radius, paint, alpha);
        if (OpenBottom) canvas.Restore();
    }

    internal SKShader? Shade(SKSize size) => FillTo is not { } to ? null
        : SKShader.CreateLinearGradient(default, Sideways ? new(size.Width, 0) : new(0, size.Height), [(SKColor)Fill, to], SKShaderTileMode.Clamp);

    void PaintEdge(SKCanvas canvas, SKRect plate, float radius, SKPaint paint, float alpha)
    {
        using var dashes = Dashed ? SKPathEffect.CreateDash([5, 4], 0) : null;
        plate.Inflate(-EdgeWidth / 2, -EdgeWidth / 2);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.PathEffect) = (Edge.WithAlpha(Edge.A * alpha), true, EdgeWidth, dashes);
        canvas.DrawRoundRect(plate, radius - EdgeWidth / 2, radius - EdgeWidth / 2, paint);
        (paint.IsStroke, paint.PathEffect) = (false, null);
    }
}
