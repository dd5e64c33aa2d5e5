namespace Plumeline.Engine;

/// <summary>The one component of an object that draws it, and that the pointer can hit.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool CatchesPointer { get; set; }

    internal void Paint(Painter painter) => Draw(painter);

    protected override void OnAttached() => Owner.Graphic = this;

    protected abstract void Draw(Painter painter);
}
