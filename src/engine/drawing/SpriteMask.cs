namespace Plumeline.Engine;

/// <summary>Lays its colour over the picture wherever its sprite is opaque.</summary>
public sealed class SpriteMask : Image
{
    public SpriteMask(Color color)
    {
        Color = color;
        Material = ImageMaterial.Silhouette;
    }
}
