namespace Plumeline.Engine;

public static class Scenes
{
    /// <summary>The oldest loaded scene, which receives objects made without a parent.</summary>
    public static Scene Active => Run.Current.World.Loaded[0];

    /// <summary>Holds the objects that are kept across scenes.</summary>
    public static Scene Persistent => Run.Current.World.Persistent;

    /// <summary>Every object that is active in a scene, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        Run.Current.World.AllObjects().Where(o => o.ActiveInHierarchy);

    public static SceneOperation LoadAdditive(int index) => Run.Current.World.Load(index);

    public static SceneOperation Unload(Scene scene) => Run.Current.World.Unload(scene);

    public static SceneObject? FindWithTag(string tag) => ActiveObjects.FirstOrDefault(o => o.Tag == tag);

    public static T? Find<T>() where T : class =>
        ActiveObjects.Select(o => o.Find<T>()).FirstOrDefault(found => found is not null);
}
