using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Vellicor;
using static SDL.SDL3;

namespace Plumeline.Desktop;

/// <summary>Drives a run in a window, in real time, with the mouse as the finger.</summary>
public sealed unsafe class WindowHost : IHost, IDisposable
{
    /// <summary>Logged once, at the first frame that shows the menu settled and whole, ready for taps.</summary>
    public const string MenuDrawn = "Menu drawn";

    // A stall, such as a suspended machine, must not pass for play time.
    private const float LongestFrame = 0.25f;
    private const int HiddenFrameRate = 10;

    private readonly SoftwareMixer _mixer = new();
    private readonly GameWindow _window;
    private readonly AudioDevice _audioDevice;
    private bool _hasDrawnMenu;

    public WindowHost(RunOptions options)
    {
        _window = new GameWindow(options.ProductName);
        _audioDevice = new AudioDevice(_mixer);
        Run = new Run(options, this);
        _window.Attach(Run.Renderer);
    }

    public Run Run { get; }

    public TimeProvider Clock => TimeProvider.System;

    public IAudioOutput Audio => _audioDevice.IsOpen ? _mixer : _audioDevice;

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    // Nothing is on its way in or out, so what the frame shows is what takes the taps.
    private static bool IsMenuSettled =>
        InitializationController.IsInitialized && !SceneController.IsLoading && UIController.CurrentScreen is not null && !UIController.IsShowingScreen;

    public void OpenUrl(string url) => SDL_OpenURL(url);

    /// <summary>Runs frames until the window is closed.</summary>
    public void Loop()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);
        var previous = Stopwatch.GetTimestamp();
        for (var frame = 0L; PumpEvents(); frame++)
        {
            var start = Stopwatch.GetTimestamp();

            // Settled both before and after: what a frame removes is still in its picture.
            var wasSettled = !_hasDrawnMenu && IsMenuSettled;
            var isDrawn = Step(Math.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds));
            previous = start;
            if (frame == 0)
            {
                Log.Info($"First frame drawn {(_window.Context is null ? "in software" : "with OpenGL")}");
                _window.SetIcon(Run.Assets.LoadSprite("Sprites/AppIcon"));
            }

            if (wasSettled && isDrawn && IsMenuSettled && !Run.Renderer.HasDeferred)
            {
                _hasDrawnMenu = true;
                Log.Info(MenuDrawn);
            }

            var budget = TimeSpan.FromSeconds(1.0 / (_window.IsVisible ? Run.TargetFrameRate : HiddenFrameRate));
            if (budget - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare)
            {
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            }
        }
    }

    public void Dispose()
    {
        _audioDevice.Dispose();
        _window.Dispose();
    }

    // Being told to stop ends the game as closing its window does: with a save.
    private static void RequestQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static Key? ToKey(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,

        // By position, so that it also works on a Cyrillic layout.
        _ when key.scancode == SDL_Scancode.SDL_SCANCODE_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    /// <summary>One frame. A window that cannot be seen is not drawn. True when it was drawn.</summary>
    private bool Step(float seconds)
    {
        var target = _window.IsVisible ? _window.BeginFrame() : null;
        Run.Frame(seconds, target);
        if (target is not null)
        {
            _window.Present();
        }

        return target is not null;
    }

    /// <summary>Hands the waiting events to the run. False once the user has asked to quit.</summary>
    private bool PumpEvents()
    {
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                return false;
            }

            Deliver(e, Run.Input);
        }

        return true;
    }

    private void Deliver(SDL_Event e, Input input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(_window.ToWorld(new Vector2(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(_window.ToWorld(new Vector2(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(_window.ToWorld(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.SetFocus(true);
                break;
        }
    }
}
