namespace Plumeline.Engine;

/// <summary>Nothing below the object is drawn or hit outside its rectangle.</summary>
public sealed class Clip(float radius = 0) : Component
{
    public float Radius => radius;

    protected override void OnAttached() => Owner.Clip = this;
}
