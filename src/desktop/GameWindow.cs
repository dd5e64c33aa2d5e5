/*
 * Opens the window, gives out a Skia canvas for each frame and shows what was drawn. The
 * constructor tries OpenGL first and falls back to a window surface in plain memory; whether
 * Context is null then decides the path in BeginFrame and Present. A frame is BeginFrame, drawing
 * on the target, then Present. The Skia surface is kept between frames and rebuilt when its key of
 * size and pixel address changes. ToWorld maps mouse points back through the window's current size
 * in pixels.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plumeline.Desktop;

/// <summary>A resizable portrait window with a canvas: on OpenGL where there is one, otherwise in software.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.88f;
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int IconSide = 128;

    private readonly float? _pixelsPerUnit;
    private SDL_Window* _window;
    private SDL_GLContextState* _gl;
    private SKSurface? _surface;
    /// <summary>
    /// What _surface was made for. On OpenGL the address stays 0, so only the size counts.
    /// </summary>
    private (Viewport Viewport, nint Pixels) _surfaceKey;

    /// <param name="pixelsPerUnit">How large it opens; by default as large as fits the display.</param>
    /// <exception cref="FatalException">There is no display.</exception>
    public GameWindow(string title, float? pixelsPerUnit = null)
    {
        _pixelsPerUnit = pixelsPerUnit;

        // A click that brings the window to the front is also meant for the button under it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, a quick click arrives twice under window managers that grab and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for a Wayland that is not there prints an error of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // SDL can start on its offscreen or dummy driver without any display, so success alone is
        // not enough.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new FatalException("Plumeline needs a display, and none was found.");
        }

        Context = Environment.GetEnvironmentVariable("PLUMELINE_SOFTWARE") == "1" ? null : OpenWithGl(title);
        if (Context is null)
        {
            // The OpenGL attempt may have left a window or a context behind; Close clears both
            // before a plain window is opened.
            Close();
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            if (!Open(title, default))
            {
                throw new FatalException($"The window cannot be opened. {SDL_GetError()}");
            }
        }

        SDL_SetWindowMinimumSize(_window, (int)Layout.Screen.Size.X / 2, (int)Layout.Screen.Size.Y / 2);
        // SDL sends text input events only after this call.
        SDL_StartTextInput(_window);
    }

    /// <summary>Null when drawing in software.</summary>
    public GRContext? Context { get; }

    public bool IsVisible => (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Viewport(width, height);
        }
    }

    public void Attach(Renderer renderer) => (renderer.Context, renderer.IsLive) = (Context, true);

    /// <summary>
    /// Window points are scaled to pixels first: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    public Vector2 ToWorld(Vector2 windowPoint) => Viewport.ToWorld(windowPoint * SDL_GetWindowPixelDensity(_window));

    public void SetIcon(Sprite? icon)
    {
        if (icon?.GetImage(IconSide, IconSide) is { } image)
        {
            // On a little-endian machine ARGB8888 lies in memory as B, G, R, A, which is Skia's
            // Bgra8888.
            var surface = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            image.ReadPixels(new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul), surface->pixels, surface->pitch);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Null while the window has nothing to draw on.</summary>
    public RenderTarget? BeginFrame()
    {
        // Asked for every frame, because SDL invalidates the window surface when the window is
        // resized.
        var pixels = Context is null ? SDL_GetWindowSurface(_window) : null;
        var key = pixels is null ? (Viewport, 0) : (Viewport: new Viewport(pixels->w, pixels->h), pixels->pixels);
        if (_surface is null || key != _surfaceKey)
        {
            var (width, height) = key.Viewport;
            _surfaceKey = key;
            _surface?.Dispose();
            _surface = Context is not null ? CreateGlSurface(Context, width, height)
                : pixels is null ? null
                : SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        }

        return _surface is null ? null : new RenderTarget(_surface.Canvas, key.Viewport);
    }

    public void Present()
    {
        if (Context is null)
        {
            SDL_UpdateWindowSurface(_window);
        }
        else
        {
            // Skia batches its drawing, so it must be flushed to OpenGL before the swap.
            Context.Flush();
            SDL_GL_SwapWindow(_window);
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // After this Skia makes no more OpenGL calls, so the context can be destroyed under it.
        // The surface goes first, while Skia still has its context.
        Context?.AbandonContext();
        Close();
        SDL_Quit();
    }

    private static SKSurface? CreateGlSurface(GRContext context, int width, int height)
    {
        // Framebuffer 0 is the window itself, and OpenGL counts its rows from the bottom.
        using var screen = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, screen, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private GRContext? OpenWithGl(string title)
    {
        // The stencil size counts only for windows created after it is set.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (!Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL) || (_gl = SDL_GL_CreateContext(_window)) is null)
        {
            return null;
        }

        SDL_GL_SetSwapInterval(1);

        // GLX hands out an address for any name, and calling one of those for an EGL function crashes.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    private bool Open(string title, SDL_WindowFlags flags)
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? room.h * ShareOfDisplay : Layout.Screen.Size.Y;
        // The height is rounded down to a multiple of 16 and the width follows in proportion. A
        // usable height of 900 gives 792, then 49 * 16 = 784.
        var size = Layout.Screen.Size * (_pixelsPerUnit ?? MathF.Floor(height / 16) * 16 / Layout.Screen.Size.Y);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags);
        return _window is not null;
    }

    /// <summary>
    /// Clearing the fields lets it run twice, after a failed OpenGL attempt and again on disposal.
    /// </summary>
    private void Close()
    {
        if (_gl is not null)
        {
            SDL_GL_DestroyContext(_gl);
        }

        if (_window is not null)
        {
            SDL_DestroyWindow(_window);
        }

        _gl = null;
        _window = null;
    }
}
