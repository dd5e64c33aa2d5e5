/*
 * Initialises the tutorials in the order given, so the first automatic one claims the controller.
 */
namespace Vellicor;

public sealed class TutorialsInitializer(params Tutorial[] tutorials) : Component
{
    protected override void Awake() => Array.ForEach(tutorials, tutorial => tutorial.Init());
}
