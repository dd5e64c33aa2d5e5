/*
 * Maps region names to their pixels, place and page material, read from a JSON asset. Each page
 * gets one material, shared by its regions, so setting that material's texture serves them
 * together. Until then the texture is null and SkeletonAnimator skips those regions.
 */
using SkiaSharp;

namespace Plumeline.Engine.Skeletal;

/// <summary>Where each attachment's pixels lie, and the material that holds each page's picture.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Region> _regions = [];

    private Atlas(Source source)
    {
        Materials = [.. source.Pages.Select(page => new AtlasMaterial(page.Name))];
        foreach (var (page, material) in source.Pages.Zip(Materials))
        {
            foreach (var r in page.Regions)
            {
                // Width and height are in page pixels, and the scale turns them into drawing
                // units: 200 pixels at scale 2 cover 100 units. Left and Top are used as drawing
                // units already.
                var place = SKRect.Create(r.Left, r.Top, r.Width / source.Scale, r.Height / source.Scale);
                _regions[r.Name] = new Region(material, SKRect.Create(r.X, r.Y, r.Width, r.Height), place);
            }
        }
    }

    /// <summary>One for each page.</summary>
    public IReadOnlyList<AtlasMaterial> Materials { get; }

    public static Atlas Load(string path) =>
        new(Run.Current.Assets.LoadJson<Source>(path) ?? throw new FileNotFoundException($"There is no atlas \"{path}\"."));

    internal Region? FindRegion(string name) => _regions.GetValueOrDefault(name);

    /// <param name="Place">Where it lies on the drawing in the setup pose.</param>
    internal sealed record Region(AtlasMaterial Material, SKRect Pixels, SKRect Place);

    private sealed record Source(PageSource[] Pages, float Scale);

    private sealed record PageSource(string Name, RegionSource[] Regions);

    private sealed record RegionSource(string Name, float X, float Y, float Width, float Height, float Left, float Top);
}
