/*
 * Turns a tag such as "money: 5" into a change to the player's character and a short text that
 * shows it, with the resource type choosing what changes.
 */
using System.Globalization;

namespace Vellicor;

public sealed class ResourcesStoryTag(string tag, StoryTagResourceType resourceType) : StoryTag(tag, StoryTagType.Resources)
{
    public const string SpriteColorHex = "#465B44";

    public StoryTagResourceType ResourceType => resourceType;

    /// <summary>Changes the character, and returns the text for the bubble. A value that is no number does neither.</summary>
    public override string Process(string fullTag)
    {
        // A tag without the prefix comes back empty, fails both parses and so changes nothing.
        var text = base.Process(fullTag).RemoveWhitespaces();
        // "1,5" fails under the invariant culture, as the Float style takes no group separators,
        // and is then read as 1.5 if the current culture has a decimal comma.
        if (!TryParse(text, CultureInfo.InvariantCulture, out var value) && !TryParse(text, CultureInfo.CurrentCulture, out value))
        {
            return "";
        }

        switch (ResourceType)
        {
            case StoryTagResourceType.Money:
                // Floor rounds towards negative infinity: 2.7 adds 2, and -2.5 takes 3.
                Player.Character.Wallet.Add((int)MathF.Floor(value));
                break;
            case StoryTagResourceType.Health:
                Player.Character.Modifiers.Health += value;
                break;
            case StoryTagResourceType.Happiness:
                Player.Character.Modifiers.Happiness += value;
                break;
        }

        return GetString(value);
    }

    /// <summary>
    /// A negative value brings its own minus and zero gets no sign. The space at the end keeps
    /// results apart when ProcessLine joins them.
    /// </summary>
    public string GetString(float value) => $"{InlineSprites.Tinted(ResourceType.ToString(), SpriteColorHex)}{(value > 0 ? "+" : "")}{value} ";

    /// <summary>
    /// "NaN" and "Infinity" parse as floats, so the finite check is what keeps them out of the
    /// character's values.
    /// </summary>
    private static bool TryParse(string text, CultureInfo culture, out float value) =>
        float.TryParse(text, NumberStyles.Float, culture, out value) && float.IsFinite(value);
}
