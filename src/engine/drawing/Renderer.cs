using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>Draws the canvases back to front, on whichever back end the host's surface uses.</summary>
public sealed class Renderer
{
    private const float PressedScale = 0.96f;
    private const float PressedShade = 0.92f;

    private readonly Painter _painter = new();
    private readonly SKRoundRect _clipShape = new();
    private Task _preparation = Task.CompletedTask;

    /// <summary>Set by a host that draws on the graphics processor.</summary>
    public GRContext? Context { get; set; }

    /// <summary>
    /// Set by a host that draws every frame. Pictures are then parsed in the background ahead of being shown,
    /// and when many appear at once they are spread over a few frames.
    /// </summary>
    public bool IsLive { get; set; }

    public Color LetterboxColor { get; set; } = Color.Black;

    /// <summary>The last frame drawn put off a picture, or showed it at another size, to stay within its time.</summary>
    public bool HasDeferred { get; internal set; }

    /// <summary>The memory that one picture of the whole screen takes.</summary>
    internal long ScreenBytes => (long)(4 * Layout.Screen.Size.X * Layout.Screen.Size.Y * MathF.Pow(_painter.PixelsPerUnit, 2));

    /// <summary>An offscreen surface on the same back end as the screen.</summary>
    public SKSurface CreateSurface(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return Context is null ? SKSurface.Create(info) : SKSurface.Create(Context, budgeted: true, info);
    }

    internal void Prepare(Drawing drawing)
    {
        if (IsLive)
        {
            _preparation = _preparation.ContinueWith(_ => drawing.Picture, TaskScheduler.Default);
        }
    }

    internal void Draw(RenderTarget target)
    {
        HasDeferred = false;
        var canvas = target.Canvas;
        var toPixels = target.Viewport.WorldToPixels;
        _painter.Begin(canvas, target.Viewport.PixelsPerUnit);
        canvas.Clear(LetterboxColor.ToSkia());
        canvas.Save();
        var screen = Layout.Screen.Transformed(toPixels);
        canvas.ClipRect(SKRect.Create(screen.Min.X, screen.Min.Y, screen.Size.X, screen.Size.Y));
        foreach (var layer in Run.Current.World.Canvases)
        {
            Draw(layer.Owner, (layer.Owner.Parent?.Rect.LocalToWorld ?? Matrix3x2.Identity) * toPixels, Tone.Plain, screen);
        }

        canvas.Restore();
    }

    private void Draw(SceneObject node, in Matrix3x2 parentToPixels, Tone tone, Box visible)
    {
        var rect = node.Rect;
        var toPixels = rect.LocalToParent * parentToPixels;
        tone = tone with { Alpha = tone.Alpha * (node.Group?.Alpha ?? 1) };
        if (tone.Alpha <= 0 || toPixels.GetDeterminant() == 0 || (rect.IsInGroup && !rect.Local.Transformed(toPixels).Overlaps(visible)))
        {
            return;
        }

        if (node.ControlState == ControlState.Pressed)
        {
            toPixels = Matrix3x2.CreateScale(PressedScale, rect.Local.Center) * toPixels;
            tone = tone with { Shade = PressedShade };
        }

        tone = tone with { IsGreyed = tone.IsGreyed || node.ControlState == ControlState.Disabled };
        if (node.Graphic is { Enabled: true } graphic)
        {
            _painter.Aim(rect.Local, toPixels, tone);
            Log.Guard((graphic, painter: _painter), static call => call.graphic.Paint(call.painter));
        }

        if (node.Clip is { } clip)
        {
            _painter.Canvas.Save();
            _painter.Aim(rect.Local, toPixels, tone);
            _clipShape.SetRect(_painter.Bounds, clip.Radius, clip.Radius);
            _painter.Canvas.ClipRoundRect(_clipShape, antialias: clip.Radius > 0);
            var box = rect.Local.Transformed(toPixels);
            visible = Box.Between(Vector2.Max(box.Min, visible.Min), Vector2.Min(box.Max, visible.Max));
        }

        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf && child.Canvas is null)
            {
                Draw(child, toPixels, tone, visible);
            }
        }

        if (node.Clip is not null)
        {
            _painter.Canvas.Restore();
        }
    }
}
