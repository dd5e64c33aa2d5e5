/*
 * Gives an object a natural height derived from its width, and invalidates its layout when the
 * ratio changes.
 */
namespace Plumeline.Engine;

/// <summary>Makes the object's height follow its width.</summary>
public sealed class AspectRatioFitter(float ratio) : Component, IMeasurable
{
    private float _ratio = ratio;

    /// <summary>Width over height.</summary>
    public float AspectRatio
    {
        get => _ratio;
        set
        {
            _ratio = value;
            Rect.Invalidate();
        }
    }

    float IMeasurable.PreferredWidth() => 0;

    /// <summary>
    /// At a ratio of 1.5, a width of 300 gives 200.
    /// </summary>
    float IMeasurable.PreferredHeight(float width) => width / _ratio;

    protected override void OnAttached() => Rect.Content = this;
}
