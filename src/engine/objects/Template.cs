/*
 * Runs the delegate on each build, then renames the resulting object.
 */
namespace Plumeline.Engine;

public sealed class Template<T>(string name, Func<T> build) : ITemplate<T> where T : INode
{
    public string Name => name;

    public T Build() => build().Named(name);
}
