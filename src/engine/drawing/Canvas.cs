namespace Plumeline.Engine;

/// <summary>
/// A layer of the picture. Only objects on or below a canvas are drawn and hit. A canvas below another is
/// drawn in its own order, free of the clips and groups above it.
/// </summary>
public sealed class Canvas(int order) : Component
{
    public int Order => order;

    protected override void OnAttached() => Owner.Canvas = this;

    protected override void OnEnable()
    {
        var canvases = Run.Current.World.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= order) + 1, this);
    }

    protected override void OnDisable() => Run.Current.World.Canvases.Remove(this);
}
