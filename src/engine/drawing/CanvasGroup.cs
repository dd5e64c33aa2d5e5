namespace Plumeline.Engine;

/// <summary>Fades, or makes deaf, an object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls below do nothing, though they still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    protected override void OnAttached() => Owner.Group = this;
}
