namespace Plumeline.Engine;

public static class Layout
{
    /// <summary>The whole picture in layout units, with the origin in its middle.</summary>
    public static Box Screen { get; } = new(new Vector2(-180, -320), new Vector2(360, 640));

    /// <summary>Brings every active object's size and place up to date. Only what has changed is worked on.</summary>
    public static void Update()
    {
        var world = Run.Current.World;
        Update(world.Persistent);
        foreach (var scene in world.Loaded)
        {
            Update(scene);
        }
    }

    public static SceneObject Row(params ReadOnlySpan<INode?> children) =>
        new SceneObject("", children).Also(new RowLayout());

    public static SceneObject Column(params ReadOnlySpan<INode?> children) =>
        new SceneObject("", children).Also(new ColumnLayout());

    /// <summary>Children placed by their anchors, later ones in front, over the whole of the parent.</summary>
    public static SceneObject Layer(params ReadOnlySpan<INode?> children) => new SceneObject("", children).Fill();

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => new SceneObject().Grow();

    /// <summary>A new object that holds the component.</summary>
    public static T New<T>(T component) where T : Component => new SceneObject().Add(component);

    private static void Update(Scene scene)
    {
        foreach (var root in scene.RootList)
        {
            if (root.ActiveSelf)
            {
                root.Rect.ArrangeByAnchors();
            }
        }
    }
}
