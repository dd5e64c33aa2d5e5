/*
 * Draws one piece at its place on a transparent canvas and finds the rectangle that holds its
 * visible pixels, plus a rim of one pixel. The returned Cutout owns the bitmap, so its user must
 * dispose of it. A piece that paints nothing is an error.
 */
using SkiaSharp;
using Svg.Skia;

namespace Plumeline.Content.People;

/// <summary>A piece rasterised on the whole canvas, with the rectangle that holds its paint.</summary>
internal sealed record Cutout(SKBitmap Bitmap, SKRectI Bounds) : IDisposable
{
    public static Cutout Render(Piece piece, int scale)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(SvgDocument.Canvas([piece.Drawing]).ToString());
        var bitmap = new SKBitmap(Figure.Width * scale, Figure.Height * scale, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);

        var bounds = PaintedBounds(bitmap) ?? throw new InvalidDataException($"'{piece.Name}' draws nothing.");

        // A clear rim keeps the edges smooth when a bone turns the region.
        bounds.Inflate(1, 1);
        // Where paint touches the canvas edge the rim lies outside the bitmap, so Left or Top can
        // be -1.
        return new Cutout(bitmap, bounds);
    }

    public void Dispose() => Bitmap.Dispose();

    private static SKRectI? PaintedBounds(SKBitmap bitmap)
    {
        const int AlphaOffset = 3;
        var bytes = bitmap.GetPixelSpan();
        var (width, stride) = (bitmap.Width, bitmap.BytesPerPixel);
        SKRectI? bounds = null;
        for (var i = 0; i < bytes.Length / stride; i++)
        {
            if (bytes[(i * stride) + AlphaOffset] > 0)
            {
                // In a bitmap 480 pixels wide, i = 1000 is the pixel at x 40, y 2.
                var pixel = SKRectI.Create(i % width, i / width, 1, 1);
                bounds = SKRectI.Union(bounds ?? pixel, pixel);
            }
        }

        return bounds;
    }
}
