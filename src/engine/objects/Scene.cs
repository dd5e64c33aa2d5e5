namespace Plumeline.Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene(int index, string name)
{
    public int Index => index;

    public string Name => name;

    public bool IsLoaded { get; internal set; } = true;

    internal List<SceneObject> RootList { get; } = [];

    public T Add<T>(T root) where T : INode => root.Set(o => o.MakeRootOf(this));
}
