namespace Plumeline.Engine;

/// <summary>A named factory of object trees, known by the component on their root.</summary>
public interface ITemplate<out T> where T : INode
{
    string Name { get; }

    /// <summary>A new tree, named after the template and in no scene yet.</summary>
    T Build();
}
