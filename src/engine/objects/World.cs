/*
 * Holds the loaded scenes and defers work on them through queues that the frame drains. Loads,
 * unloads, starts and destructions wait in their queues until the matching Run method is called.
 * RunStarts moves started components onto one list per tick kind, and Tick walks such a list while
 * dropping those that no longer belong. Begin has to come before BuildFirstScene, which uses the
 * definitions and the scene it stores.
 */
namespace Plumeline.Engine;

/// <summary>The scenes of a run, and the lists of components that the frame walks.</summary>
internal sealed class World
{
    private static readonly TickKind[] TickKinds = Enum.GetValues<TickKind>();

    private readonly Dictionary<TickKind, List<Component>> _ticking = TickKinds.ToDictionary(kind => kind, _ => new List<Component>());
    private readonly Queue<Component> _starting = new();
    private readonly Queue<SceneObject> _doomed = new();
    private readonly Queue<SceneOperation> _operations = new();
    private IReadOnlyList<SceneDefinition> _definitions = [];

    public Scene Persistent { get; } = new(-1, "Persistent");

    public List<Scene> Loaded { get; } = [];

    /// <summary>The running canvases, from back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public void Begin(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        Loaded.Add(new Scene(0, definitions[0].Name));
    }

    public void BuildFirstScene() => Loaded[0].Add(_definitions[0].Build());

    public SceneOperation Load(int index) => Queue(() =>
    {
        // The scene is listed before its tree is built, so it can already be found in Loaded while
        // the build runs.
        var scene = new Scene(index, _definitions[index].Name);
        Loaded.Add(scene);
        scene.Add(_definitions[index].Build());
    });

    public SceneOperation Unload(Scene scene) => Queue(() =>
    {
        Clear(scene);
        scene.IsLoaded = false;
        Loaded.Remove(scene);
    });

    public IEnumerable<SceneObject> AllObjects() =>
        Loaded.Append(Persistent).SelectMany(scene => scene.RootList).SelectMany(root => root.Tree());

    public void QueueStart(Component component) => _starting.Enqueue(component);

    public void QueueDestruction(SceneObject doomed) => _doomed.Enqueue(doomed);

    public void RunSceneOperations()
    {
        // Operations queued by a running one are carried out in this same pass.
        while (_operations.TryDequeue(out var operation))
        {
            operation.Execute();
        }
    }

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            // It may have been disabled since it was queued; enabling it again queues it anew.
            if (!component.IsRunning)
            {
                continue;
            }

            component.EnsureStarted();
            foreach (var kind in TickKinds)
            {
                // A component switched off and on between two ticks is queued again while still
                // listed. Its flag keeps it from being added, and so ticked, twice.
                if (component.Uses(kind) && (component.ListedTicks & kind) == 0)
                {
                    component.ListedTicks |= kind;
                    _ticking[kind].Add(component);
                }
            }
        }
    }

    public void Tick(TickKind kind)
    {
        var components = _ticking[kind];
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Uses turns false once the base version of a step has run, so a component without an
            // override is ticked once and dropped on the next walk.
            if (component.IsRunning && component.Uses(kind))
            {
                // Kept entries move down over dropped ones. Since kept never exceeds i, no unread
                // entry is overwritten.
                components[kept++] = component;
                component.Tick(kind);
            }
            else
            {
                component.ListedTicks &= ~kind;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    public void RunDestructions()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }

    public void ReportFocus(bool hasFocus)
    {
        // The list is copied first, because a handler may add or remove objects while the others
        // are being told.
        foreach (var component in AllObjects().Where(o => o.ActiveInHierarchy).SelectMany(o => o.Components).ToList())
        {
            component.ReportFocus(hasFocus);
        }
    }

    public void DestroyAll()
    {
        Loaded.ForEach(Clear);
        Clear(Persistent);
    }

    private static void Clear(Scene scene)
    {
        // DestroyNow takes the root off this list, so the next one moves to index 0.
        while (scene.RootList.Count > 0)
        {
            scene.RootList[0].DestroyNow();
        }
    }

    private SceneOperation Queue(Action work)
    {
        var operation = new SceneOperation(work);
        _operations.Enqueue(operation);
        return operation;
    }
}
