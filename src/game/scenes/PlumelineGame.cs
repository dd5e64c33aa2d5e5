/*
 * Hands the engine the scenes, the Kernel template and the hooks around the first scene, which
 * pass control to Kernel and SceneController.
 */
namespace Vellicor.SceneContent;

/// <summary>The game as the engine starts it.</summary>
public sealed class PlumelineGame : IGame
{
    /// <summary>
    /// Names come from SceneIndex, so renaming a member renames its scene.
    /// </summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(nameof(SceneIndex.MainMenu), MenuScene.Build),
        new(nameof(SceneIndex.Gameplay), GameplayScene.Build),
    ];

    public IEnumerable<ITemplate<Component>> Templates => [KernelLayout.Template];

    public void BeforeFirstScene()
    {
        Run.Current.Renderer.LetterboxColor = Palette.Ink;
        Kernel.BeforeFirstScene();
    }

    public void AfterFirstScene()
    {
        Kernel.AfterFirstScene();
        SceneController.AfterFirstScene();
    }
}
