using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>A rounded rectangle of the colour.</summary>
public sealed class Panel : Image
{
    public Panel(Color color, float radius = 0)
    {
        Color = color;
        Radius = radius;
        CatchesPointer = true;
    }

    public float Radius { get; }

    /// <summary>A copy of the shape that shows below its lower edge: a shadow, or the side of a button.</summary>
    public (Color Color, float Depth) Lip { get; init; }

    public (Color Color, float Width) Border { get; init; }

    protected override void DrawWhole(Painter painter)
    {
        var box = painter.Bounds;
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (Lip.Depth > 0)
        {
            painter.Canvas.DrawRoundRect(SKRect.Create(0, Lip.Depth, box.Width, box.Height), radius, radius, painter.Fill(Lip.Color));
        }

        if (Color.A > 0)
        {
            painter.Canvas.DrawRoundRect(box, radius, radius, painter.Fill(Color));
        }

        if (Border.Width > 0)
        {
            var inset = Border.Width / 2;
            box.Inflate(-inset, -inset);
            painter.Canvas.DrawRoundRect(box, radius - inset, radius - inset, painter.Stroke(Border.Color, Border.Width));
        }
    }
}
