namespace Plumeline.Content.People;

/// <summary>A rectangle of a page in pixels, and where its top-left corner lies on the canvas at rest.</summary>
internal sealed record AtlasRegion(string Name, int X, int Y, int Width, int Height, double Left, double Top);
