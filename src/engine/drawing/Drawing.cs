using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Plumeline.Engine;

/// <summary>An SVG file. Parsing it costs far more than drawing it, so that is done once, by whichever thread asks first.</summary>
internal sealed class Drawing
{
    private readonly Lazy<SKPicture?> _picture;

    /// <summary>Reads to the end, which finds a damaged file now at a small part of the cost of parsing it.</summary>
    public Drawing(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split(' ');
        reader.Skip();
        Size = box is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new FormatException("It has no view box.");
        _picture = new Lazy<SKPicture?>(() => Parse(file));
    }

    public Vector2 Size { get; }

    /// <summary>Null when the file cannot be drawn.</summary>
    public SKPicture? Picture => _picture.Value;

    private static SKPicture? Parse(string file)
    {
        try
        {
            // Recorded anew, so that the parser's own tree can be let go.
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            if (svg.Load(file) is not { } parsed)
            {
                return null;
            }

            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
        catch (Exception)
        {
            // The SVG library documents no exception types, and no picture is worth a crash.
            return null;
        }
    }
}
