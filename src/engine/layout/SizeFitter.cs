namespace Plumeline.Engine;

/// <summary>While enabled, keeps the object's height delta at the height of its content.</summary>
public sealed class SizeFitter : Component
{
    protected override void OnEnable() => Rect.FitsHeight = true;

    protected override void OnDisable() => Rect.FitsHeight = Enabled;
}
