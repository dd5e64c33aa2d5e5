/*
 * Polls the display in Update and, when its safe area has changed, sets the rectangle's anchors as
 * fractions of the screen. An axis not named in controlAxes is stretched from 0 to 1.
 */
namespace Vellicor;

/// <summary>Keeps its object inside the part of the screen that nothing covers.</summary>
public sealed class SafeArea(SafeArea.Axes controlAxes = default, bool bottom = true) : Component
{
    private const float NotchBottom = 0.0379464f;
    private const float NotchTop = 0.9508929f;

    private Box _lastSafeArea;

    [Flags]
    public enum Axes
    {
        Horizontal = 1,
        Vertical = 2,
    }

    protected override void Start() => Update();

    protected override void Update()
    {
        var (area, screen) = (Display.Current.SafeArea, Display.Current.Resolution);
        if (area == _lastSafeArea)
        {
            return;
        }

        _lastSafeArea = area;
        var (horizontal, vertical) = (controlAxes.HasFlag(Axes.Horizontal), controlAxes.HasFlag(Axes.Vertical));

        // Phones of these proportions have a notch and do not report it.
        var hasNotch = Application.Platform != RuntimePlatform.IOS && Math.Max(screen.X, screen.Y) / Math.Min(screen.X, screen.Y) is > 2 and < 2.1666667f;
        // A 1080 by 2280 screen has a ratio of 2.11, so off iOS the fixed fractions apply; at 1080
        // by 2400, an area from y 100 to 2300 gives 0.042 and 0.958.
        var (min, max) = hasNotch ? (new Vector2(0, NotchBottom), new Vector2(1, NotchTop)) : (area.Min / screen, area.Max / screen);
        // Without bottom, only the top is kept clear on the vertical axis.
        Rect.AnchorMin = new Vector2(horizontal ? min.X : 0, vertical && bottom ? min.Y : 0);
        Rect.AnchorMax = new Vector2(horizontal ? max.X : 1, vertical ? max.Y : 1);
        if (!hasNotch)
        {
            Rect.AnchoredPosition = Rect.SizeDelta = Vector2.Zero;
        }
    }
}
