namespace Plumeline.Engine;

/// <summary>A scene object or one of its components: wherever an object is meant, either will do.</summary>
public interface INode
{
    SceneObject Owner { get; }
}
