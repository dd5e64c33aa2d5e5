/*
 * Writes the application's version into the owner's text as it wakes.
 */
namespace Vellicor;

public sealed class VersionIndicator : Component
{
    protected override void Awake() => Owner.Get<Text>().Value = Application.Version;
}
