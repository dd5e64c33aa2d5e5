namespace Plumeline.Engine;

public static class TemplateExtension
{
    /// <summary>Builds a copy below the parent, or at the root of the active scene.</summary>
    public static T Instantiate<T>(this ITemplate<T> template, INode? parent = null) where T : INode
    {
        var copy = template.Build();
        if (parent is null)
        {
            Scenes.Active.Add(copy);
        }
        else
        {
            copy.Owner.SetParent(parent);
        }

        return copy;
    }
}
