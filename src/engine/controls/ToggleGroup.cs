namespace Plumeline.Engine;

/// <summary>Toggles of which at most one is on. A click cannot turn that one off.</summary>
public sealed class ToggleGroup
{
    public Toggle? FirstActive => Toggles.Find(toggle => toggle.IsOn);

    internal List<Toggle> Toggles { get; } = [];
}
