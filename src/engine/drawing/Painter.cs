/*
 * Draws graphics on a Skia canvas with two shared paints that are set up afresh for each call. The
 * renderer calls Begin once a frame, then Aim before a graphic paints; Aim sets the matrix, Bounds
 * and tone that the drawing methods rely on. Fill and Stroke work the tone into the colour itself,
 * while pictures get it from a cached colour filter and the opacity of the image paint.
 */
using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>What a graphic draws with. Its canvas is in layout units, from the graphic's top left corner, y down.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _imagePaint = new();
    /// <summary>
    /// The tint in the key is opaque, since opacity goes into the paint. A fading picture therefore
    /// reuses one filter instead of adding one for each step.
    /// </summary>
    private readonly Dictionary<(SKColor Tint, ImageMaterial Material), SKColorFilter> _filters = [];
    private Tone _tone;
    private bool _isPixelAligned;

    public SKCanvas Canvas { get; private set; } = null!;

    public SKRect Bounds { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>The opacity that the groups above the graphic leave it.</summary>
    public float Alpha => _tone.Alpha;

    /// <summary>A paint of this colour, good until the next call.</summary>
    public SKPaint Fill(Color color) => Stroke(color, 0);

    /// <summary>
    /// A width of 0 gives a filling paint. The paint is shared, so draw with it before asking for
    /// another colour.
    /// </summary>
    public SKPaint Stroke(Color color, float width)
    {
        _paint.ColorF = _tone.Apply(color).ToSkia();
        _paint.IsStroke = width > 0;
        _paint.StrokeWidth = width;
        return _paint;
    }

    public void DrawSprite(Sprite sprite, SKRect box, Color tint, ImageMaterial material = ImageMaterial.None)
    {
        var (width, height) = ((int)MathF.Round(box.Width * PixelsPerUnit), (int)MathF.Round(box.Height * PixelsPerUnit));
        if (tint.A <= 0 || width <= 0 || height <= 0 || sprite.GetImageToShow(width, height) is not { } image)
        {
            return;
        }

        // Pixel for pixel is both sharper and, in software, far cheaper than resampling.
        var isExact = _isPixelAligned && image.Width == width && image.Height == height;
        if (isExact)
        {
            // At 2 pixels per unit, a left edge at 10.3 lies at 20.6 pixels, snaps to 21 and
            // becomes 10.5 units.
            box = SKRect.Create(Snap(box.Left), Snap(box.Top), width / PixelsPerUnit, height / PixelsPerUnit);
        }

        Canvas.DrawImage(image, box, isExact ? SKSamplingOptions.Default : Smooth, ImagePaint(tint, material));
    }

    /// <summary>Draws a region, given in pixels, of a picture that is not a drawing.</summary>
    public void DrawRegion(Sprite sprite, SKRect region, SKRect box)
    {
        if (sprite.GetImage((int)sprite.Size.X, (int)sprite.Size.Y) is { } image)
        {
            var mipmapped = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
            Canvas.DrawImage(image, region, box, mipmapped, ImagePaint(Color.White, ImageMaterial.None));
        }
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so M21 and M12 change places.
    /// </summary>
    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal void Begin(SKCanvas canvas, float pixelsPerUnit) => (Canvas, PixelsPerUnit) = (canvas, pixelsPerUnit);

    internal void Aim(Box local, in Matrix3x2 toPixels, Tone tone)
    {
        // Puts the canvas origin at the box's top left corner, (Min.X, Max.Y), and turns y over,
        // so that going down the canvas lowers y in the layout.
        var matrix = new Matrix3x2(1, 0, 0, -1, local.Min.X, local.Max.Y) * toPixels;
        _isPixelAligned = matrix.M11 == PixelsPerUnit && matrix.M22 == PixelsPerUnit;
        if (_isPixelAligned)
        {
            matrix.Translation = Vector2.Round(matrix.Translation);
        }

        Canvas.SetMatrix(ToSkia(matrix));
        Bounds = SKRect.Create(local.Size.X, local.Size.Y);
        _tone = tone;
    }

    private static SKColorFilter CreateFilter(SKColor tint, ImageMaterial material)
    {
        if (material != ImageMaterial.Greyscale)
        {
            return SKColorFilter.CreateBlendMode(tint, material == ImageMaterial.Silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        }

        // Scales the tinted luminance into what the lift leaves free. With a white tint the
        // weights add up to 0.55, so white stays at 0.55 + 0.45 = 1 and black rises to 0.45.
        var weight = Tone.Luminance * new Vector3(tint.Red, tint.Green, tint.Blue) / 255 * (1 - Tone.GreyLift);
        float[] channel = [weight.X, weight.Y, weight.Z, 0, Tone.GreyLift];
        return SKColorFilter.CreateColorMatrix([.. channel, .. channel, .. channel, 0, 0, 0, 1, 0]);
    }

    private float Snap(float units) => MathF.Round(units * PixelsPerUnit) / PixelsPerUnit;

    private SKPaint ImagePaint(Color tint, ImageMaterial material)
    {
        // Greying overrides the material that was asked for.
        var key = (Tint: (SKColor)(tint.Darkened(_tone.Shade) with { A = 1 }).ToSkia(), Material: _tone.IsGreyed ? ImageMaterial.Greyscale : material);
        SKColorFilter? filter = null;
        // Plain white with no material changes nothing, so it leaves the filter null.
        if (key != (SKColors.White, ImageMaterial.None) && !_filters.TryGetValue(key, out filter))
        {
            _filters[key] = filter = CreateFilter(key.Tint, key.Material);
        }

        _imagePaint.ColorFilter = filter;
        _imagePaint.ColorF = new SKColorF(1, 1, 1, tint.A * _tone.Alpha);
        return _imagePaint;
    }
}
