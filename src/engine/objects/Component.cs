namespace Plumeline.Engine;

/// <summary>
/// One behaviour or look of a <see cref="SceneObject"/>. Its life, in order:
/// <list type="number">
/// <item><see cref="Awake"/>, once, when its object first becomes active in a scene.</item>
/// <item><see cref="OnEnable"/>, each time it is enabled on an active object.</item>
/// <item><see cref="Start"/>, once, before its first update.</item>
/// <item>Every frame: <see cref="FixedUpdate"/> (50 times a game second), <see cref="Update"/>, its routines,
/// <see cref="Animate"/>, <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnFocus"/>, when the application goes to the background or returns.</item>
/// <item><see cref="OnDisable"/>, each time it stops being enabled on an active object.
/// Its routines stop when the object is deactivated.</item>
/// <item><see cref="OnDestroy"/>, once, whether or not it ever woke.</item>
/// </list>
/// An exception in any step is logged and the frame goes on. The per-frame steps of this class take the
/// component off that step's list, so an override does not call them.
/// </summary>
public abstract class Component : INode
{
    private SceneObject? _owner;
    private bool _enabled = true;
    private bool _hasWoken;
    private bool _hasStarted;
    private TickKind _unusedTicks;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public RectTransform Rect => Owner.Rect;

    public bool IsAlive => _owner is { IsAlive: true };

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                _enabled = value;
                Sync();
            }
        }
    }

    /// <summary>Enabled, on an object that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    internal TickKind ListedTicks { get; set; }

    public override string ToString() => $"{_owner?.Name} ({GetType().Name})";

    /// <summary>Runs the routine up to its first wait at once, and the rest across frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Run.Current.Routines.StopAll(this);

    internal void Attach(SceneObject owner)
    {
        _owner = owner;
        OnAttached();
        Sync();
    }

    internal void Sync()
    {
        if (_owner is null)
        {
            return;
        }

        if (_owner.ActiveInHierarchy && !_hasWoken)
        {
            _hasWoken = true;
            Log.Guard(this, static self => self.Awake());
        }

        var shouldRun = _enabled && _owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Run.Current.World.QueueStart(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void EnsureStarted()
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Log.Guard(this, static self => self.Start());
        }
    }

    internal bool Uses(TickKind kind) => (_unusedTicks & kind) == 0;

    internal void Tick(TickKind kind) => Log.Guard(this, kind switch
    {
        TickKind.Fixed => static self => self.FixedUpdate(),
        TickKind.Update => static self => self.Update(),
        TickKind.Animation => static self => self.Animate(),
        _ => static self => self.LateUpdate(),
    });

    internal void ReportFocus(bool hasFocus)
    {
        if (_hasWoken)
        {
            Log.Guard(this, self => self.OnFocus(hasFocus));
        }
    }

    internal void ReportResize() => Log.Guard(this, static self => self.OnResized());

    internal void ReportDestruction() => Log.Guard(this, static self => self.OnDestroy());

    /// <summary>The component has been put on its object, which may not be in a scene yet.</summary>
    protected virtual void OnAttached()
    {
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate() => _unusedTicks |= TickKind.Fixed;

    protected virtual void Update() => _unusedTicks |= TickKind.Update;

    protected virtual void Animate() => _unusedTicks |= TickKind.Animation;

    protected virtual void LateUpdate() => _unusedTicks |= TickKind.Late;

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    /// <summary>Layout has given the object another size.</summary>
    protected virtual void OnResized()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
