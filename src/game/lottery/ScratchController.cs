namespace Vellicor;

/// <summary>Owns the mask of the cover in play, draws strokes into it, and removes the cover once enough of it is gone.</summary>
public sealed class ScratchController(Sprite brush) : Component
{
    private const int BrushSide = 100;
    private const float StampsPerPixel = 0.25f;

    // A mouse can report many moves in one frame, and dropping any would leave a gap.
    private readonly List<(Vector2 Start, Vector2 End)> _strokes = [];
    private ScratchMask? _mask;
    private Sprite? _mainTexture;

    public event Action? OnScratched;

    public (int Width, int Height) Resolution { get; init; } = (512, 512);

    /// <summary>The cover goes when the whole percents scratched are more than this.</summary>
    public float CompletionThreshold { get; init; } = 70;

    public int ScratchedPercent { get; private set; }

    private ScratchMask Mask => _mask ??= new ScratchMask(Resolution.Width, Resolution.Height);

    public void StartScratching(Sprite? texture)
    {
        SetMainTexture(texture);
        Reset(isScratched: false);
    }

    public void SetMainTexture(Sprite? texture) => _mainTexture = texture;

    /// <summary>Adds a stroke. Its ends run from 0 to 1 across the cover, y up.</summary>
    public void MakeHole(Vector2 start, Vector2 end) => _strokes.Add((start, end));

    public void Scratch()
    {
        OnScratched?.Invoke();
        Reset(isScratched: true);
    }

    public void DrawCover(Painter painter, Color tint)
    {
        if (_mainTexture is not null)
        {
            Mask.DrawThrough(painter, _mainTexture, tint);
        }
    }

    protected override void Awake() => Enabled = false;

    protected override void LateUpdate()
    {
        if (_strokes.Count == 0)
        {
            return;
        }

        foreach (var (start, end) in _strokes)
        {
            DrawStroke(ToPixels(start), ToPixels(end));
        }

        _strokes.Clear();
        ScratchedPercent = Mask.CountOpaque() * 100 / (Resolution.Width * Resolution.Height);
        if (ScratchedPercent > CompletionThreshold)
        {
            Scratch();
        }
    }

    protected override void OnDestroy() => _mask?.Dispose();

    private void Reset(bool isScratched)
    {
        _strokes.Clear();
        Mask.Clear(isScratched ? Color.Black : Color.Clear);
        ScratchedPercent = isScratched ? 100 : 0;
    }

    private Vector2 ToPixels(Vector2 point) => new(point.X * Resolution.Width, (1 - point.Y) * Resolution.Height);

    private void DrawStroke(Vector2 start, Vector2 end)
    {
        var stamps = Math.Max(1, (int)(Vector2.Distance(start, end) * StampsPerPixel));
        for (var i = 0; i < stamps; i++)
        {
            Mask.Stamp(brush, Vector2.Lerp(start, end, (float)i / stamps), BrushSide);
        }
    }
}
