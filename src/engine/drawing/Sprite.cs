using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Plumeline.Engine;

/// <summary>A picture: an SVG drawing, rasterised at the size it is shown at, or a bitmap.</summary>
public sealed class Sprite : IDisposable
{
    private readonly Drawing? _drawing;
    private SKImage? _bitmap;
    private bool _isBroken;

    private Sprite(string name, Vector2 size, Drawing? drawing, SKImage? bitmap)
    {
        Name = name;
        Size = size;
        _drawing = drawing;
        _bitmap = bitmap;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    public float AspectRatio => Size.X / Size.Y;

    /// <summary>Decodes a PNG or JPEG; null when the bytes are neither.</summary>
    public static Sprite? FromBytes(string name, byte[] bytes)
    {
        using var encoded = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? FromImage(name, image) : null;
    }

    public static Sprite Blank(string name, int side) => FromImage(name, SKImage.Create(new SKImageInfo(side, side)));

    /// <summary>Pays the one-off cost of the first drawing. Any thread may call it.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0q1 2 2 0Z" fill="#fff"/></svg>""");
    }

    /// <summary>The picture as a JPEG of its own size, on white.</summary>
    public byte[] EncodeJpeg()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        surface.Canvas.Clear(SKColors.White);
        using var drawn = _drawing is null ? null : Rasterise((int)Size.X, (int)Size.Y);
        if ((drawn ?? _bitmap) is { } image)
        {
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Jpeg, 75);
        return data.ToArray();
    }

    /// <summary>The pixels to draw at this size, owned by the engine and good for this frame.</summary>
    public SKImage? GetImage(int width, int height) =>
        _drawing is null ? _bitmap : _isBroken ? null : Run.State<RasterCache>().Get(this, width, height);

    public void Dispose()
    {
        _bitmap?.Dispose();
        _bitmap = null;
        Run.State<RasterCache>().Remove(this);
    }

    internal static Sprite? FromFile(string name, string file)
    {
        try
        {
            if (!file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            {
                return FromBytes(name, File.ReadAllBytes(file)) ?? throw new FormatException("It is no PNG or JPEG.");
            }

            var drawing = new Drawing(file);
            Run.Current.Renderer.Prepare(drawing);
            return new Sprite(name, drawing.Size, drawing, null);
        }
        catch (Exception exception) when (exception is XmlException or FormatException || AtomicFile.IsFileFailure(exception))
        {
            ReportUnreadable(name, exception.Message);
            return null;
        }
    }

    /// <summary>As <see cref="GetImage"/>, but it may fall short for a frame or two rather than make one long.</summary>
    internal SKImage? GetImageToShow(int width, int height) =>
        _drawing is null || _isBroken ? _bitmap : Run.State<RasterCache>().GetWithinBudget(this, width, height);

    internal SKImage? Rasterise(int width, int height)
    {
        if (_drawing!.Picture is not { } picture)
        {
            _isBroken = true;
            ReportUnreadable(Name, "It is no SVG that can be drawn.");
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private static Sprite FromImage(string name, SKImage image) => new(name, new Vector2(image.Width, image.Height), null, image);

    private static void ReportUnreadable(string name, string why) => Log.Error($"The picture \"{name}\" is unreadable. {why}");
}
