using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>Shows a sprite, tinted by the colour. Without a sprite it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool PreserveAspect { get; set; } = true;

    public ImageMaterial Material { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    protected sealed override void Draw(Painter painter)
    {
        if (FillAmount >= 1)
        {
            DrawWhole(painter);
        }
        else if (FillAmount > 0)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(painter.Bounds with { Right = painter.Bounds.Right * FillAmount });
            DrawWhole(painter);
            painter.Canvas.Restore();
        }
    }

    protected virtual void DrawWhole(Painter painter)
    {
        if (Sprite is not null)
        {
            var box = PreserveAspect ? painter.Bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : painter.Bounds;
            painter.DrawSprite(Sprite, box, Color, Material);
        }
    }
}
