/*
 * String helpers for localised text, placeholders, colour tags and whitespace. PreProcess fills
 * its placeholders from the application and the current character, and uses Localize for the words
 * that depend on the character's sex.
 */
using System.Text.RegularExpressions;

namespace Vellicor;

public static partial class StringExtension
{
    /// <summary>
    /// Each entry is both a placeholder and part of a localisation key, so changing one means
    /// changing the texts and the keys as well.
    /// </summary>
    private static readonly string[] SexSensitiveWords = ["he/she", "him/her", "guy/girl", "girlfriend/boyfriend", "wife/husband"];

    public static string Localize(this string key, bool parse = false) => Localization.Localize(key, parse);

    /// <summary>The key's text, used as a format.</summary>
    public static string LocalizeFormat(this string key, params ReadOnlySpan<object> values) => string.Format(key.Localize(), values);

    /// <summary>Fills the placeholders. Those about the character stay as they are while there is none.</summary>
    public static string PreProcess(this string s)
    {
        s = s.Replace("{product_title}", Application.ProductName);
        if (Player.CurrentCharacter is { } character)
        {
            s = s.Replace("{name}", character.DisplayName);
            foreach (var word in SexSensitiveWords)
            {
                // The tripled braces produce literal ones: he/she looks for {he/she} and puts in
                // the text of the key sex_sensitive_he/she_ followed by the character's sex.
                s = s.Replace($"{{{word}}}", $"sex_sensitive_{word}_{character.Sex}".Localize());
            }
        }

        // Done with or without a character.
        return s.Replace("{pn_percent_sign}", Application.Platform == RuntimePlatform.IOS ? "%%" : "%");
    }

    /// <summary>
    /// ColoredString converts itself to a string here.
    /// </summary>
    public static string Colorize(this string s, Color color) => new ColoredString(s, color);

    public static string Colorize(this string s, string hex) => new ColoredString(s, hex);

    public static string RemoveWhitespaces(this string s) => Whitespace().Replace(s, "");

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
