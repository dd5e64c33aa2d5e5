/*
 * Sets the orthographic size once, on waking, from the screen's proportions in either orientation.
 */
namespace Vellicor;

/// <summary>Widens the camera's view on a screen that is narrower than the reference.</summary>
public sealed class CameraResizer : Component
{
    public int Width { get; init; } = 360;

    public int Height { get; init; } = 640;

    public float Size { get; init; } = 10;

    public float MinSize { get; init; } = 10;

    public float MaxSize { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// With the defaults, a 1080 by 2400 screen has narrowness 0.45 against 0.5625, so the size is
    /// 10 / 0.8 = 12.5; a 3:4 screen gives 7.5, raised to MinSize.
    /// </summary>
    protected override void Awake() => Owner.Get<Camera>().OrthographicSize =
        Math.Clamp(Size / (Narrowness(Display.Current.Resolution) / Narrowness(new Vector2(Width, Height))), MinSize, MaxSize);

    private static float Narrowness(Vector2 size) => Math.Min(size.X, size.Y) / Math.Max(size.X, size.Y);
}
