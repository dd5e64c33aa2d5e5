namespace Plumeline.Engine;

/// <summary>Chainable ways to set an object up, so that a layout reads as one expression.</summary>
public static class NodeExtension
{
    public static void SetActive(this INode node, bool active) => node.Owner.SetActive(active);

    public static void SetActive(this IEnumerable<INode?> nodes, bool active)
    {
        foreach (var node in nodes)
        {
            node?.Owner.SetActive(active);
        }
    }

    /// <summary>Adds a component and returns the component.</summary>
    public static T With<T>(this INode node, T component) where T : Component => node.Owner.Add(component);

    /// <summary>Adds a component and returns what it was called on.</summary>
    public static T Also<T>(this T node, Component component) where T : INode => node.Set(o => o.Add(component));

    public static T Named<T>(this T node, string name) where T : INode => node.Set(o => o.Name = name);

    public static T Tagged<T>(this T node, string tag) where T : INode => node.Set(o => o.Tag = tag);

    public static T Inactive<T>(this T node) where T : INode => node.Set(o => o.SetActive(false));

    public static T Containing<T>(this T node, params ReadOnlySpan<INode?> children) where T : INode
    {
        foreach (var child in children)
        {
            child?.Owner.SetParent(node);
        }

        return node;
    }

    internal static T Set<T>(this T node, Action<SceneObject> change) where T : INode
    {
        change(node.Owner);
        return node;
    }
}
