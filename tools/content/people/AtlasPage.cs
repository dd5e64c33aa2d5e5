/*
 * Ties a page's name to the regions that were packed on it.
 */
namespace Plumeline.Content.People;

internal sealed record AtlasPage(string Name, IReadOnlyList<AtlasRegion> Regions);
