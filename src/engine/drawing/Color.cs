/*
 * Carries a colour as four floats, reads it from text and hands it to Skia. Parse wraps TryParse
 * and throws where that returns false; the other methods return changed copies.
 */
using System.Globalization;
using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads "#RRGGBB" or one of a few colour names.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Takes exactly six hex digits and leaves alpha at 1: "#FF8000" gives 1, 128 / 255 or
        // about 0.5, and 0.
        if (text is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb))
        {
            color = new Color((rgb >> 16) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);
            return true;
        }

        color = text switch
        {
            "red" => Red,
            "cyan" => Cyan,
            "yellow" => Yellow,
            "white" => White,
            "black" => Black,
            _ => Clear,
        };
        // Clear doubles as the mark of an unknown name, so it cannot itself become a named colour
        // here. Names must match in lower case.
        return color != Clear;
    }

    public Color Darkened(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color Faded(float factor) => this with { A = A * factor };

    internal SKColorF ToSkia() => new(R, G, B, A);
}
