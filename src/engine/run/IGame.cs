namespace Plumeline.Engine;

/// <summary>What the engine needs to know of a game in order to start it.</summary>
public interface IGame
{
    /// <summary>The scenes by build index; the first is loaded at start.</summary>
    IReadOnlyList<SceneDefinition> Scenes { get; }

    /// <summary>Templates that assets refer to by name.</summary>
    IEnumerable<ITemplate<Component>> Templates { get; }

    void BeforeFirstScene();

    void AfterFirstScene();
}
