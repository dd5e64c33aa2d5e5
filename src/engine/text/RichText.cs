using System.Text.RegularExpressions;

namespace Plumeline.Engine;

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;link="id"&gt;</c> and <c>&lt;sprite name="Name"&gt;</c> tags.
/// Text whose tags do not pair up, and anything that is not one of these tags, is shown as written.
/// </summary>
public static partial class RichText
{
    // Unicode keeps these code points for a program's inner use, so no real text holds them.
    private const string Specials = "<{}";
    private const string StandIns = "\uFDD0\uFDD1\uFDD2";

    /// <summary>
    /// Disarms a text that came from outside, such as a name: it can pass through formats, placeholders
    /// and rich text, and is still shown exactly as written.
    /// </summary>
    public static string Literal(string text) => Translate(text, Specials, StandIns);

    /// <summary>The text as it reads, without tags or sprites.</summary>
    public static string ToPlain(string text) => string.Concat(Parse(text).Select(span => span.Text));

    public static List<TextSpan> Parse(string text) =>
        (text.Contains('<') ? TryParse(text) : null) ?? [new TextSpan(Translate(text, StandIns, Specials))];

    private static List<TextSpan>? TryParse(string text)
    {
        var spans = new List<TextSpan>();
        var open = new Stack<(string Tag, TextSpan Outer)>();
        var style = new TextSpan("");
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(tag.Index);
            position = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
            {
                spans.Add(new TextSpan("", Color.TryParse(tag.Groups["tint"].Value, out var tint) ? tint : null, Sprite: sprite.Value));
            }
            else if (tag.Groups["link"] is { Success: true } link)
            {
                open.Push(("link", style));
                style = style with { Link = link.Value };
            }
            else if (Color.TryParse(tag.Groups["color"].Value, out var color))
            {
                open.Push(("color", style));
                style = style with { Color = color };
            }
            else if (open.TryPop(out var last) && last.Tag == tag.Groups["close"].Value)
            {
                style = last.Outer;
            }
            else
            {
                return null;
            }
        }

        AddText(text.Length);
        return open.Count == 0 ? spans : null;

        void AddText(int end)
        {
            if (end > position)
            {
                spans.Add(style with { Text = Translate(text[position..end], StandIns, Specials) });
            }
        }
    }

    private static string Translate(string text, string from, string to) =>
        text.Replace(from[0], to[0]).Replace(from[1], to[1]).Replace(from[2], to[2]);

    [GeneratedRegex("""<(?:color="?(?<color>#?\w+)"?|link="(?<link>[^"<>]*)"|/(?<close>color|link)|sprite(?:="\w+")? name="(?<sprite>\w+)"(?: color="?(?<tint>#\w+)"?)?)>""")]
    private static partial Regex Tag();
}
