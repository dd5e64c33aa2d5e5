namespace Plumeline.Engine;

/// <summary>Frames the objects below it: the larger its size, the more of them is seen.</summary>
public sealed class Camera : Component
{
    private const float UnscaledSize = 10;

    public float OrthographicSize
    {
        get => UnscaledSize / Rect.Scale.Y;
        set => Rect.Scale = new Vector2(UnscaledSize / value);
    }
}
