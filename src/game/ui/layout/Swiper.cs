/*
 * Follows the pointer while pressed, moving the window down and fading the backdrop. On release it
 * shows the main screen if the window is at least dismissThreshold below its resting place, and
 * otherwise steps it back up. _isDragging and _isReturning choose what Update does, and OnEnable
 * clears both and restores the resting pose.
 */
namespace Vellicor;

/// <summary>Lets the player drag a screen's window down to close it.</summary>
public sealed class Swiper(Image background, INode window, float dismissThreshold, float minBackgroundAlpha = 0.1f) : Component, IPressHandler
{
    private const float ReturnStep = 10;

    private readonly RectTransform _window = window.Owner.Rect;
    private float _defaultAlpha;
    private float _defaultY;
    private float _startY;
    private Vector2 _startMousePosition;
    private bool _isReturning;
    private bool _isDragging;

    /// <summary>
    /// The setter caps Y at the resting place, so a drag cannot lift the window above it and a
    /// return ends at an Offset of 0.
    /// </summary>
    private float Y { get => _window.AnchoredPosition.Y; set => _window.AnchoredPosition = _window.AnchoredPosition.WithY(Math.Min(value, _defaultY)); }

    private float Offset => _defaultY - Y;

    private float Alpha { set => background.Color = background.Color.WithA(value); }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A window on its way out cannot be caught: letting go of it would dismiss the screen that follows.
        if (UIController.CurrentScreen is { } current && !Owner.Ancestry().Contains(current.Owner))
        {
            return;
        }

        if (UIController.IsShowingScreen)
        {
            UIController.StopScreenAnimation();
        }

        (_startY, _startMousePosition) = (Y, pointer.Position);
        (_isReturning, _isDragging) = (false, true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isDragging)
        {
            return;
        }

        // Takes in the pointer's last movement before the distance is judged; it must run while
        // _isDragging is still set.
        Update();
        _isDragging = false;
        if (Offset >= dismissThreshold)
        {
            UIController.ShowMainScreen();
        }
        else
        {
            _isReturning = Offset != 0;
        }
    }

    protected override void Awake() => (_defaultY, _defaultAlpha) = (Y, background.Color.A);

    protected override void OnEnable()
    {
        (_isReturning, _isDragging) = (false, false);
        (Y, Alpha) = (_defaultY, _defaultAlpha);
    }

    protected override void Update()
    {
        if (_isDragging)
        {
            Y = _startY + Input.PointerPosition.Y - _startMousePosition.Y;
            var faded = 1 - (Offset - dismissThreshold) / (2 * dismissThreshold);
            // With a threshold of 100 and an opacity of 0.8, an offset of 150 gives 0.75 and one
            // of 300 gives the minimum. minBackgroundAlpha must not exceed the starting opacity,
            // or Math.Clamp throws.
            Alpha = Offset < dismissThreshold ? _defaultAlpha : Math.Clamp(faded, minBackgroundAlpha, _defaultAlpha);
        }
        else if (_isReturning)
        {
            (Y, Alpha) = (Y + ReturnStep, _defaultAlpha);
            _isReturning = Offset != 0;
        }
    }
}
