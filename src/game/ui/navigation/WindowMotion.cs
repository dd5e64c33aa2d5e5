/*
 * Places a window and its backdrop frame by frame in the two routines Show and Hide. Capture must
 * run first: it supplies the root, the input switch and the pose that both work from. Window and
 * backdrop are each optional; a missing one is skipped while the other still moves or fades.
 */
namespace Vellicor;

/// <summary>The elastic fly-in and the smooth slide-out that window screens and popups share.</summary>
public sealed class WindowMotion(INode? window, Image? background)
{
    private static readonly Vector2 HiddenPosition = new(0, -1000);

    private SceneObject _root = null!;
    private CanvasGroup _input = null!;
    private Vector2 _shownPosition;
    private float _shownAlpha;

    /// <summary>Layout units a second.</summary>
    public float ShowSpeed { get; init; } = 1000;

    public float HideSpeed { get; init; } = 3000;

    public SceneObject? Window => window?.Owner;

    public Image? Background => background;

    private Vector2 Position => Window?.Rect.AnchoredPosition ?? Vector2.Zero;

    private float Alpha => background?.Color.A ?? 0;

    private float Distance => Vector2.Distance(HiddenPosition, _shownPosition);

    /// <summary>
    /// Reaches 1 already at t 0.175, passes it slightly and settles: 0.1 gives about 0.89 and 0.2
    /// about 1.007.
    /// </summary>
    public static float ElasticOut(float t) =>
        t is 0 or 1 ? t : 1 + MathF.Pow(2, -25 * t) * MathF.Sin((t - 0.175f) * 6.2831855f / 0.7f);

    /// <summary>Takes the window's present place and the backdrop's opacity as the shown ones.</summary>
    public void Capture(SceneObject root)
    {
        _root = root;
        _input = root.Add(new CanvasGroup());
        (_shownPosition, _shownAlpha) = (Position, Alpha);
    }

    public void PlaceHidden()
    {
        // Undoes the deactivation and the input block that Hide leaves behind.
        _root.SetActive(true);
        _input.Interactable = true;
        Place(HiddenPosition, 0);
    }

    public void PlaceShown()
    {
        _input.Interactable = true;
        Place(_shownPosition, _shownAlpha);
    }

    public void BlockInput() => _input.Interactable = false;

    public IEnumerator<Wait> Show()
    {
        PlaceHidden();
        // A window resting at (0, 0) is 1000 units away, so at the default speeds it takes 1
        // second to show and a third of one to hide.
        var duration = Distance / ShowSpeed;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var share = ElasticOut(elapsed / duration);
            Place(Vector2.Lerp(HiddenPosition, _shownPosition, share), _shownAlpha * share);
            yield return Wait.NextFrame;
        }

        // The last step can overshoot the duration, so the final pose is set outright.
        Place(_shownPosition, _shownAlpha);
    }

    public IEnumerator<Wait> Hide()
    {
        // A window on its way out must not take a second tap.
        BlockInput();
        // Starts from the present pose, such as a half-dragged one, but takes the time of the full
        // distance.
        var (start, startAlpha, duration) = (Position, Alpha, Distance / HideSpeed);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var share = Ease.SmoothStep(elapsed / duration);
            Place(Vector2.Lerp(start, HiddenPosition, share), startAlpha * (1 - share));
            yield return Wait.NextFrame;
        }

        Place(HiddenPosition, 0);
        _root.SetActive(false);
    }

    private void Place(Vector2 position, float alpha)
    {
        Window?.Rect.AnchoredPosition = position;
        background?.Color = background.Color.WithA(alpha);
    }
}
