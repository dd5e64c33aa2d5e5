/*
 * Hands out one SKFont for each pair of weight and size, made at the first request. All sizes of a
 * weight share one typeface, loaded once. Callers receive the cached object itself, so changing or
 * disposing it would affect every later user of that pair.
 */
using SkiaSharp;

namespace Plumeline.Engine;

internal sealed class Fonts
{
    private readonly Dictionary<FontWeight, SKTypeface> _faces = [];
    private readonly Dictionary<(FontWeight, float), SKFont> _fonts = [];

    public SKFont Get(FontWeight weight, float size)
    {
        if (!_fonts.TryGetValue((weight, size), out var font))
        {
            if (!_faces.TryGetValue(weight, out var face))
            {
                _faces[weight] = face = SKTypeface.FromFile(Run.Current.Assets.FindFile($"Fonts/OpenSans-{weight}"));
            }

            // Unhinted metrics keep a text's layout the same at every window size.
            _fonts[(weight, size)] = font = new SKFont(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }

        return font;
    }
}
