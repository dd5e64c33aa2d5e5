using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Plumeline.Engine;

/// <summary>A picture: an SVG drawing, rasterised at the size it is shown at, or a bitmap.</summary>
public sealed class Sprite : IDisposable
{
    private readonly string? _drawingFile;
    private SKImage? _bitmap;
    private bool _isBroken;

    private Sprite(string name, Vector2 size, string? drawingFile, SKImage? bitmap)
    {
        Name = name;
        Size = size;
        _drawingFile = drawingFile;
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
        if (GetImage((int)Size.X, (int)Size.Y) is { } image)
        {
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Jpeg, 75);
        return data.ToArray();
    }

    /// <summary>The pixels to draw at this size, owned by the engine and good for this frame.</summary>
    public SKImage? GetImage(int width, int height) =>
        _drawingFile is null ? _bitmap : _isBroken ? null : Run.State<RasterCache>().Get(this, width, height);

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
            return file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)
                ? new Sprite(name, ReadViewBox(file), file, null)
                : FromBytes(name, File.ReadAllBytes(file)) ?? throw new FormatException("It is no PNG or JPEG.");
        }
        catch (Exception exception) when (exception is XmlException or FormatException || AtomicFile.IsFileFailure(exception))
        {
            ReportUnreadable(name, exception);
            return null;
        }
    }

    internal SKImage? Rasterise(int width, int height)
    {
        try
        {
            using var svg = new SKSvg();
            var picture = svg.Load(_drawingFile!) ?? throw new FormatException("It draws nothing.");
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
            return surface.Snapshot();
        }
        catch (Exception exception)
        {
            // The SVG library documents no exception types, and no picture is worth a crash.
            _isBroken = true;
            ReportUnreadable(Name, exception);
            return null;
        }
    }

    private static Sprite FromImage(string name, SKImage image) => new(name, new Vector2(image.Width, image.Height), null, image);

    private static void ReportUnreadable(string name, Exception cause) => Log.Error($"The picture \"{name}\" is unreadable. {cause.Message}");

    // Reading to the end finds a damaged file now, at a small part of the cost of drawing it.
    private static Vector2 ReadViewBox(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split(' ');
        reader.Skip();
        return box is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new FormatException("It has no view box.");
    }
}
