/*
 * Parses the JSON of a compiled ink story into a tree of containers whose instructions the
 * interpreter can run. Read checks the version and the list definitions, then ReadContainer and
 * ReadInstruction call each other down the nested arrays. Instructions that name a path are
 * gathered in _links on the way and get their targets only when the whole tree exists, because a
 * path may lead to a container that has not been read yet. Anything unsupported throws, so a story
 * loads whole or not at all.
 */
using System.Text.Json;

namespace Plumeline.Engine.Ink;

/// <summary>Turns compiled ink into containers, refusing whatever the interpreter could not run.</summary>
internal sealed class StoryReader
{
    private const int FormatVersion = 21;
    private const int CountAtStartFlag = 4;

    // Every level of nested choices costs several levels of JSON.
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 256 };

    /// <summary>
    /// Paths still to be resolved, each with the container that a relative path starts from.
    /// Entries are not removed, so one reader serves one story.
    /// </summary>
    private readonly List<(Instruction Instruction, Container Owner, string Path)> _links = [];

    private StoryReader()
    {
    }

    public static Container Read(string json)
    {
        try
        {
            // The parser rejects a leading byte order mark in a string, hence the trim. The
            // document is disposed on return, so instructions must hold plain strings and numbers,
            // not a JsonElement.
            using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'), Options);
            return new StoryReader().ReadStory(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // A value of the wrong kind, a missing property or an empty container array ends up
            // here. A StoryException from further down is not in the filter and keeps its own
            // message.
            throw new StoryException($"The text is not a compiled ink story: {e.Message}", e);
        }
    }

    private Container ReadStory(JsonElement story)
    {
        var version = story.GetProperty("inkVersion").GetInt32();
        if (version != FormatVersion)
        {
            throw new StoryException($"The story has ink format version {version}; only {FormatVersion} is supported.");
        }

        if (story.TryGetProperty("listDefs", out var lists) && lists.EnumerateObject().Any())
        {
            throw Unsupported("lists");
        }

        var root = ReadContainer(story.GetProperty("root"), null, null);
        foreach (var (instruction, owner, path) in _links)
        {
            // The instruction is the same object that sits in its container's content, so setting
            // the target here completes the tree.
            instruction.Target = Resolve(root, owner, path) ?? throw new StoryException($"The path \"{path}\" leads nowhere.");
        }

        return root;
    }

    // An array of instructions whose last element is null or holds the name, the flags and the named children.
    private Container ReadContainer(JsonElement array, Container? parent, int? indexInParent)
    {
        // Created before its content is read, so that the children can point up to it.
        var container = new Container(parent, indexInParent);
        // The last element is the trailer and no instruction. An empty array has no trailer, so
        // Last throws below and Read reports malformed text.
        foreach (var element in array.EnumerateArray().SkipLast(1))
        {
            container.Content.Add(ReadInstruction(element, container));
        }

        var trailer = array.EnumerateArray().Last();
        if (trailer.ValueKind == JsonValueKind.Null)
        {
            return container;
        }

        foreach (var property in trailer.EnumerateObject())
        {
            switch (property.Name)
            {
                case "#n":
                    // Lets a path reach this container by name as well as by its index in the
                    // parent. The root has no parent, so a name on it is dropped.
                    parent?.Named[Text(property.Value)] = container;
                    break;
                case "#f":
                    // Only the bit worth 4 is looked at: flags of 5 give 5 & 4 = 4 and turn
                    // counting at the start on, flags of 3 give 0 and leave it off.
                    container.CountsAtStart = (property.Value.GetInt32() & CountAtStartFlag) != 0;
                    break;
                default:
                    // Named children lie outside the content, so they have no index.
                    container.Named[property.Name] = ReadContainer(property.Value, container, null);
                    break;
            }
        }

        return container;
    }

    /// <summary>
    /// The instruction is appended only after this returns, so the current count is the index it
    /// will have. Numbers are tried as whole ones first: 3 becomes a long, 2.5 a double. A null
    /// falls through to Text, which throws.
    /// </summary>
    private Instruction ReadInstruction(JsonElement element, Container owner) => element.ValueKind switch
    {
        JsonValueKind.Array => new(Op.Enter, ReadContainer(element, owner, owner.Content.Count)),
        JsonValueKind.Object => ReadObject(element, owner),
        JsonValueKind.True or JsonValueKind.False => new(Op.Push, element.GetBoolean()),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => new(Op.Push, whole),
        JsonValueKind.Number => new(Op.Push, element.GetDouble()),
        _ => ReadWord(Text(element)),
    };

    /// <summary>
    /// The "^" arm comes first, so "^done" is the text "done" and not the operation.
    /// </summary>
    private static Instruction ReadWord(string word) => word switch
    {
        ['^', .. var text] => new(Op.Text, text),
        "\n" => new(Op.NewLine),
        "<>" => new(Op.Glue),
        "#" => new(Op.BeginTag),
        "/#" => new(Op.EndTag),
        "str" => new(Op.BeginString),
        "/str" => new(Op.EndString),
        "du" => new(Op.Duplicate),
        "pop" => new(Op.Pop),
        "out" => new(Op.Print),
        "done" => new(Op.Done),
        "end" => new(Op.End),

        // Bare values only occur in expressions, and text there only inside "str", so the brackets tell nothing new.
        "ev" or "/ev" or "nop" => new(Op.Nothing),
        "_" or "!" => new(Op.Unary, word),
        "+" or "-" or "*" or "/" or "%" or "==" or "!=" or "<" or ">" or "<=" or ">=" or "&&" or "||" => new(Op.Binary, word),
        "visit" or "seq" => throw Unsupported("sequences, cycles and shuffles"),
        "thread" => throw Unsupported("threads"),
        "->->" => throw Unsupported("tunnels"),
        "~ret" or "void" => throw Unsupported("functions or tunnels"),
        "rnd" or "srnd" => throw Unsupported("random numbers"),
        "turn" or "turns" => throw Unsupported("turn counts"),
        "choiceCnt" => throw Unsupported("CHOICE_COUNT"),
        "readc" => throw Unsupported("READ_COUNT"),
        _ => throw Unsupported($"the operation \"{word}\""),
    };

    private Instruction ReadObject(JsonElement element, Container owner)
    {
        // The first property decides the kind of instruction and holds its main operand; "var",
        // "c" and "flg" only add to it, so the order of properties matters.
        var first = element.EnumerateObject().First();
        // The "var" arms must stay above the plain "->", or a variable's name would be resolved as
        // a path.
        return first.Name switch
        {
            "->" when Has("var") && Has("c") => throw Unsupported("conditional diverts to a variable"),
            "->" when Has("var") => new(Op.DivertToVariable, Text(first.Value)),
            "->" => Link(new(Has("c") ? Op.DivertIf : Op.Divert)),
            "^->" => Link(new(Op.PushTarget)),
            "CNT?" => Link(new(Op.PushVisits)),
            "*" => Link(new(Op.Offer, (ChoiceFlags)element.GetProperty("flg").GetInt32())),
            "VAR?" => new(Op.PushVariable, Text(first.Value)),
            "VAR=" => new(Op.SetGlobal, Text(first.Value)),
            "temp=" => new(Op.SetTemporary, Text(first.Value)),
            "->t->" => throw Unsupported("tunnels"),
            "f()" => throw Unsupported("functions"),
            "x()" => throw Unsupported("external functions"),
            "^var" => throw Unsupported("reference parameters"),
            "list" => throw Unsupported("lists"),
            _ => throw Unsupported($"the instruction \"{first.Name}\""),
        };

        // Presence is enough, whatever the value.
        bool Has(string key) => element.TryGetProperty(key, out _);

        Instruction Link(Instruction instruction)
        {
            _links.Add((instruction, owner, Text(first.Value)));
            return instruction;
        }
    }

    // Names and indices joined by dots. A path that begins ".^" starts at the instruction's own container,
    // and each further "^" goes up one.
    private static Position? Resolve(Container root, Container owner, string path)
    {
        var relative = path.StartsWith(".^", StringComparison.Ordinal);
        // Splitting ".^.^.2.s" gives "", "^", "^", "2", "s". The first two only mark the path as
        // relative and are dropped; the rest go up to the owner's parent, into its child 2, then
        // to the child named "s".
        var steps = path.Split('.')[(relative ? 2 : 0)..];
        var container = relative ? owner : root;
        for (var i = 0; i < steps.Length && container is not null; i++)
        {
            if (!int.TryParse(steps[i], out var index))
            {
                // An unknown name, or a step above the root, gives null, which ends the loop and
                // makes the whole path lead nowhere.
                container = steps[i] == "^" ? container.Parent : container.Named.GetValueOrDefault(steps[i]);
            }
            else if (i == steps.Length - 1 && index >= 0 && index <= container.Content.Count && container.ChildAt(index) is null)
            {
                // Only the last step may point at a plain instruction or just past the end: in a
                // container of three instructions, 3 is its end. An index that meets a child
                // container steps into it instead, and the position is then its start.
                return new Position(container, index);
            }
            else
            {
                container = container.ChildAt(index);
            }
        }

        return container is null ? null : new Position(container, 0);
    }

    /// <summary>
    /// GetString gives null for a JSON null and throws InvalidOperationException for other kinds
    /// that are not strings; Read turns both into a StoryException.
    /// </summary>
    private static string Text(JsonElement element) => element.GetString() ?? throw new FormatException("A text is null.");

    private static StoryException Unsupported(string feature) => new($"The story uses {feature}, which this runtime does not support.");
}
