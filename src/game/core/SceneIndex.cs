/*
 * The numeric values are the scene numbers used for loading, so order matters.
 */
namespace Vellicor;

public enum SceneIndex
{
    MainMenu,
    Gameplay,
}
