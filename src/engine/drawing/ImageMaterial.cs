namespace Plumeline.Engine;

public enum ImageMaterial
{
    None,
    Greyscale,

    /// <summary>Only the picture's shape, in the tint.</summary>
    Silhouette,
}
