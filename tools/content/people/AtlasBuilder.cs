/*
 * Rasterises a figure's skins into PNG pages and records in a JSON atlas where each piece went.
 * For each skin, WritePage renders the pieces, gets their places from ShelfPacker, then copies
 * each piece to its place and notes the region. Pieces, cutouts and places are matched by
 * position, so the three must stay in the same order.
 */
using SkiaSharp;

namespace Plumeline.Content.People;

/// <summary>Writes a rig's atlas. Each skin gets its own page, so the game loads only what is worn.</summary>
internal static class AtlasBuilder
{
    private const int Scale = 3;

    public static Atlas Build(Figure figure, string assetsDir)
    {
        var pages = figure.Skins
            .Select(skin => WritePage(skin, Path.Combine(assetsDir, Atlas.PageFile(figure.Sex, skin.PageName))));
        // Select is lazy, so the pages are drawn and written here; enumerating them again would
        // write them again.
        var atlas = new Atlas([.. pages], Scale);
        JsonFile.Write(Path.Combine(assetsDir, Atlas.AssetPath(figure.Sex) + ".json"), atlas);
        return atlas;
    }

    private static AtlasPage WritePage(Skin skin, string path)
    {
        var cutouts = skin.Pieces.Select(piece => Cutout.Render(piece, Scale)).ToList();
        var (size, places) = ShelfPacker.Pack([.. cutouts.Select(cutout => cutout.Bounds.Size)]);

        using var page = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(page);
        canvas.Clear();

        var regions = new List<AtlasRegion>();
        foreach (var (piece, cutout, place) in skin.Pieces.Zip(cutouts, places))
        {
            var bounds = cutout.Bounds;
            // The cutout's bitmap is as large as the canvas, so it is shifted: with bounds.Left 30
            // and place.X 5 it is drawn at -25, which puts its bounds at 5.
            canvas.DrawBitmap(cutout.Bitmap, place.X - bounds.Left, place.Y - bounds.Top, SKSamplingOptions.Default);
            regions.Add(new AtlasRegion(
                skin.RegionName(piece), place.X, place.Y, bounds.Width, bounds.Height, Units(bounds.Left), Units(bounds.Top)));
            cutout.Dispose();
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        page.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return new AtlasPage(skin.PageName, regions);
    }

    /// <summary>
    /// Pixels go back to canvas units: 100 / 3 gives 33.333.
    /// </summary>
    private static double Units(int pixels) => Math.Round((double)pixels / Scale, 3);
}
