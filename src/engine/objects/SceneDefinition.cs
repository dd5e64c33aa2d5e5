namespace Plumeline.Engine;

/// <param name="Build">Makes the scene's tree; its objects wake in hierarchy order.</param>
public sealed record SceneDefinition(string Name, Func<INode> Build);
