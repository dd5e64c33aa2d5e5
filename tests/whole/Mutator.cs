/*
 * Makes damaged JSON that is the same for the same Random and input. Mutate changes values in
 * about four cases out of five when the input is a JSON object, and otherwise cuts, repeats or
 * overwrites bytes. Parse serves that choice and also tells the tests whether damaged bytes are
 * still readable.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plumeline.Tests.Whole;

/// <summary>Damages JSON: mostly its values, which gets past the parser, and sometimes its bytes.</summary>
internal static class Mutator
{
    private static readonly string[] Values =
    [
        "null", "true", "false", "[]", "{}", "[null]", "[{}]", "[[1]]", "0", "1", "-1", "2", "4", "7", "10", "14", "16", "37", "62", "99", "100", "1000",
        "1002", "0.5", "1e-50", "1e30", "-1e999", "2147483647", "-2147483648", "3155378975999999999", "\"\"", "\" \"", "\"NaN\"", "\"-5\"",
        "\"2147483647\"", "\"{0} {name} <b><sprite name=\"", "\"Аня\\n\\u0000\"", "\"../..\"", "\"partner\"", "\"0001-01-01T00:00:00+00:00\"",
        "\"2012-02-29T23:59:59-12:00\"", $"\"{new string('W', 3000)}\"",
    ];

    public static byte[] Mutate(this Random random, byte[] json) => random.Next(5) > 0 && Parse(json) is { } root
        ? Encoding.UTF8.GetBytes(ChangeValues(random, root).ToJsonString())
        : ChangeBytes(random, json);

    public static byte[] Mutate(this Random random, string json) => random.Mutate(Encoding.UTF8.GetBytes(json));

    /// <summary>Null for anything but a JSON object.</summary>
    public static JsonObject? Parse(byte[] json)
    {
        try
        {
            // Bytes that are not UTF-8 become replacement characters, so one inside a string does
            // not stop the parse. Duplicate names are refused at once, where a JsonObject would
            // otherwise throw only when its members are looked up.
            return JsonNode.Parse(Encoding.UTF8.GetString(json), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static JsonObject ChangeValues(Random random, JsonObject root)
    {
        // The nodes are listed anew for each change, as the last one may have detached some. The
        // root is not among them, so each has a parent, and the loop ends early when none are
        // left.
        for (var count = random.Pick(1, 1, 2, 4, 12); count > 0 && Below(root).ToList() is [_, ..] nodes; count--)
        {
            var node = random.Pick(nodes);
            // Under an object, 0 removes the member and 1 falls through to a new value; under an
            // array, both append a copy of the element.
            switch (random.Next(8), node.Parent)
            {
                case (0, JsonObject record):
                    record.Remove(node.GetPropertyName());
                    break;
                case (0 or 1, JsonArray list):
                    list.Add(node.DeepClone());
                    break;
                case (2, _):
                    // A node can have only one parent, so a copy is inserted. It is made before
                    // the replacement, so even an ancestor can be put inside itself.
                    node.ReplaceWith(random.Pick(nodes).DeepClone());
                    break;
                default:
                    node.ReplaceWith(JsonNode.Parse(random.Pick(Values)));
                    break;
            }
        }

        return root;
    }

    private static byte[] ChangeBytes(Random random, byte[] bytes)
    {
        var start = random.Next(bytes.Length);
        var end = Math.Min(bytes.Length, start + random.Pick(1, 1, 8, 200));
        // With "abcdef", start 2 and end 3, the first three cases give "ab", "abdef" and
        // "abccdef". The fourth inserts the escape for half a surrogate pair, and the last keeps
        // the length.
        return random.Next(5) switch
        {
            0 => bytes[..start],
            1 => [.. bytes[..start], .. bytes[end..]],
            2 => [.. bytes[..end], .. bytes[start..]],
            3 => [.. bytes[..start], .. "\\ud83d"u8, .. bytes[start..]],
            _ => [.. bytes[..start], .. bytes[start..end].Select(_ => (byte)random.Next(256)), .. bytes[end..]],
        };
    }

    /// <summary>
    /// Lists every node beneath this one, parents before their children. JSON nulls are C# nulls
    /// here and are left out.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject record ? record.Select(member => member.Value) : node as JsonArray ?? []).OfType<JsonNode>()
            .SelectMany(child => Below(child).Prepend(child));
}
