/*
 * Finds the objects under a point and delivers input calls to their handlers. All walks the
 * canvases and Front takes its first hit; FindHandler climbs from there to an object that listens,
 * and Send calls it. Places come from the last layout, so a caller that needs fresh ones updates
 * the layout first.
 */
namespace Plumeline.Engine;

public static class HitTest
{
    /// <summary>Every object whose graphic catches the pointer at this point, front first.</summary>
    public static List<SceneObject> All(Vector2 point)
    {
        var hits = new List<SceneObject>();
        if (Layout.Screen.Contains(point))
        {
            foreach (var canvas in Run.Current.World.Canvases)
            {
                Collect(canvas.Owner, canvas.Owner.Parent?.Rect.LocalToWorld ?? Matrix3x2.Identity, point, hits);
            }
        }

        // Parents were added before their children and earlier siblings before later ones, so the
        // reversed list starts at the front.
        hits.Reverse();
        return hits;
    }

    public static SceneObject? Front(Vector2 point) => All(point).FirstOrDefault();

    /// <summary>The nearest object, from this one upwards, that has a running handler of the kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? hit) => hit?.Ancestry().FirstOrDefault(o => Handlers<T>(o).Any());

    /// <summary>Calls every running handler of the kind on the object.</summary>
    public static void Send<T>(SceneObject? target, Action<T> call)
    {
        // Copied to a list because a handler may change the object's components while the loop
        // runs.
        foreach (var handler in target is null ? [] : Handlers<T>(target).ToList())
        {
            Log.Guard(handler, call);
        }
    }

    private static IEnumerable<T> Handlers<T>(SceneObject target) => target.Components.Where(c => c.IsRunning).OfType<T>();

    private static void Collect(SceneObject node, in Matrix3x2 parentToWorld, Vector2 point, List<SceneObject> hits)
    {
        var toWorld = node.Rect.LocalToParent * parentToWorld;
        // An object scaled to nothing has no inverse matrix and cannot be hit; its children are
        // dropped with it.
        if (node.Group is { Alpha: <= 0 } || !Matrix3x2.Invert(toWorld, out var toLocal))
        {
            return;
        }

        var isInside = node.Rect.Local.Contains(Vector2.Transform(point, toLocal));
        if (isInside && node.Graphic is { Enabled: true, CatchesPointer: true })
        {
            hits.Add(node);
        }

        foreach (var child in node.ChildList)
        {
            // All starts from the canvases themselves, so a child with its own is left to that
            // walk. Without a clip, children may be hit outside their parent.
            if (child.ActiveSelf && child.Canvas is null && (isInside || node.Clip is null))
            {
                Collect(child, toWorld, point, hits);
            }
        }
    }
}
