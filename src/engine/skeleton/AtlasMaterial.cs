namespace Plumeline.Engine.Skeletal;

/// <summary>What the regions of one atlas page are drawn with. Whoever owns the atlas decides what is loaded.</summary>
public sealed class AtlasMaterial(string name)
{
    public string Name => name;

    public Sprite? MainTexture { get; set; }
}
