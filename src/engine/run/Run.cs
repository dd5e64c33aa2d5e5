namespace Plumeline.Engine;

/// <summary>
/// One life of the application, from start to quit. It owns all state: the static APIs of the engine
/// and of the game are views on <see cref="Current"/>, so two runs never share anything.
/// </summary>
public sealed class Run
{
    private const float FixedStep = 0.02f;

    [ThreadStatic]
    private static Run? _current;
    private static int _slotCount;

    private readonly Dictionary<Type, object> _services = [];
    private object?[] _states = new object?[64];
    private double _fixedTime;

    public Run(RunOptions options, IHost host)
    {
        Options = options;
        Host = host;
        Random = new Random(options.Seed);
        Assets = new AssetStore(options.AssetsDirectory);
    }

    /// <summary>Raised for every log line, on the main thread.</summary>
    public event Action<LogLine>? Logged;

    /// <summary>Raised once at quit, before any object is destroyed.</summary>
    public event Action? Quitting;

    public static Run Current => _current ?? throw new InvalidOperationException("No run is current on this thread.");

    public RunOptions Options { get; }

    public IHost Host { get; }

    /// <summary>The shared generator; every other generator takes its seed from it.</summary>
    public Random Random { get; }

    public AssetStore Assets { get; }

    public Input Input { get; } = new();

    public Renderer Renderer { get; } = new();

    public MainThread MainThread { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    internal World World { get; } = new();

    internal Clock Clock { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>The current run's one instance of <typeparamref name="T"/>, made on first use.</summary>
    public static T State<T>() where T : class, new()
    {
        var run = Current;
        var slot = Slot<T>.Index;
        if (slot >= run._states.Length)
        {
            Array.Resize(ref run._states, slot * 2);
        }

        if (run._states[slot] is not T state)
        {
            // The constructor may ask for other states and so replace the array.
            state = new T();
            run._states[slot] = state;
        }

        return state;
    }

    /// <summary>A service that the program handed over with <see cref="Provide"/>.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public static T? FindService<T>() where T : class => Current._services.GetValueOrDefault(typeof(T)) as T;

    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>Makes this run the current one of the calling thread, which becomes its main thread.</summary>
    public void Enter()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public void Start(IGame game)
    {
        Enter();
        Assets.Register(game.Templates);
        World.Begin(game.Scenes);
        game.BeforeFirstScene();
        World.BuildFirstScene();
        game.AfterFirstScene();
    }

    /// <summary>One frame, in the one order that everything relies on.</summary>
    /// <param name="seconds">Real time since the previous frame.</param>
    /// <param name="target">Where to draw, or null to draw nothing.</param>
    public void Frame(float seconds, RenderTarget? target)
    {
        Enter();
        Clock.Advance(seconds);
        Input.Dispatch();
        MainThread.RunContinuations();
        World.RunSceneOperations();
        World.RunStarts();
        for (; _fixedTime + FixedStep <= Clock.GameTime; _fixedTime += FixedStep)
        {
            World.Tick(TickKind.Fixed);
        }

        World.Tick(TickKind.Update);
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        World.Tick(TickKind.Animation);
        World.Tick(TickKind.Late);
        Layout.Update();
        if (target is { } surface)
        {
            Renderer.Draw(surface);
        }

        Routines.Resume(endOfFrame: true);
        World.RunDestructions();
        State<PreferencesFile>().FlushWhenDue();
    }

    /// <summary>Destroys every object, which gives each its chance to save.</summary>
    public void Quit()
    {
        Enter();
        Log.Guard(Quitting);
        World.DestroyAll();
        State<PreferencesFile>().Flush();
        Assets.Dispose();
        SynchronizationContext.SetSynchronizationContext(null);
    }

    internal void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            World.ReportFocus(hasFocus);
        }
    }

    internal void Write(LogLine line) => Logged?.Invoke(line);

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
