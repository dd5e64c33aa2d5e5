namespace Vellicor;

/// <summary>Gives the text of its object the localised text of a key.</summary>
/// <param name="parse">Fill the placeholders; only done when there are parameters.</param>
public sealed class LocalizedText(string key, bool parse = false, params string[] parameters) : Component
{
    // Sooner than the first update, so that a window is never measured or drawn without its texts.
    protected override void Awake() =>
        Owner.Get<Text>().Value = parameters.Length == 0 ? key.Localize() : string.Format(key.Localize(parse), parameters);
}
