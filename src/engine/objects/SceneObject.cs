namespace Plumeline.Engine;

/// <summary>
/// A named node of a scene's tree, with a rectangle and components. A new object is in no scene, and so
/// asleep, until it is added to one or to an object that is.
/// </summary>
public sealed class SceneObject : INode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;

    public SceneObject(string name = "", params ReadOnlySpan<INode?> children)
    {
        Name = name;
        Rect = new RectTransform(this);
        foreach (var child in children)
        {
            child?.Owner.SetParent(this);
        }
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public RectTransform Rect { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && SiblingIndex != value)
            {
                Parent._children.Remove(this);
                Parent._children.Insert(Math.Min(value, Parent._children.Count), this);
                Parent.Rect.Invalidate();
            }
        }
    }

    /// <summary>The names of this object and its named ancestors, joined by slashes.</summary>
    public string Path => string.Join('/', Ancestry().Reverse().Select(o => o.Name).Where(name => name.Length > 0));

    SceneObject INode.Owner => this;

    internal List<SceneObject> ChildList => _children;

    internal List<Component> Components => _components;

    // Drawing and layout look these up for every object, so they are kept at hand.
    internal Graphic? Graphic { get; set; }

    internal Canvas? Canvas { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal Clip? Clip { get; set; }

    internal ControlState ControlState { get; set; }

    public override string ToString() => Name;

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public IEnumerable<T> All<T>() => _components.OfType<T>();

    /// <summary>The components of this object and of all below it, inactive ones included, in hierarchy order.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(o => o.All<T>());

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                pending.Push(next._children[i]);
            }
        }
    }

    /// <summary>This object, its parent, and so on up.</summary>
    public IEnumerable<SceneObject> Ancestry()
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            yield return current;
        }
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && IsAlive)
        {
            ActiveSelf = active;
            Rect.Invalidate();
            RefreshActivity();
        }
    }

    public void SetParent(INode parent)
    {
        Detach();
        Parent = parent.Owner;
        Parent._children.Add(this);
        Rect.Invalidate();
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Run.Current.World.QueueDestruction(this);

    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        var doomed = Tree().ToList();
        SetActive(false);
        Detach();
        doomed.RemoveAll(o => !o.IsAlive);
        doomed.ForEach(o => o.IsAlive = false);
        doomed.ForEach(o => o._components.ForEach(component => component.ReportDestruction()));
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].DestroyNow();
        }
    }

    internal void MakeRootOf(Scene scene)
    {
        Detach();
        _rootOf = scene;
        scene.RootList.Add(this);
        RefreshActivity();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.Rect.Invalidate();
        Parent = null;
        _rootOf?.RootList.Remove(this);
        _rootOf = null;
    }

    // Every flag is set before any component hears of it, so each finds the whole tree in its new state.
    private void RefreshActivity()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
        {
            return;
        }

        var affected = new List<Component>();
        SpreadActivity(affected);
        if (!ActiveInHierarchy)
        {
            Run.Current.Routines.StopInactive();
        }

        affected.ForEach(component => component.Sync());
    }

    private bool ShouldBeActive() => ActiveSelf && (Parent?.ActiveInHierarchy ?? _rootOf is not null);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() != ActiveInHierarchy)
        {
            ActiveInHierarchy = !ActiveInHierarchy;
            affected.AddRange(_components);
            foreach (var child in _children)
            {
                child.SpreadActivity(affected);
            }
        }
    }
}
