/*
 * Runs a story's tree of containers as a stack machine: instructions push and pop values, write
 * text, move the position or add offers. Run flows until no position is left and returns the lines
 * written on the way. The caller then picks one of Offers, passes it to Choose, which sets the
 * next position, and calls Run again. Visit counts and globals last for the whole play-through,
 * while temporaries are swapped for the copy kept with the chosen offer.
 */
using System.Text;

namespace Plumeline.Engine.Ink;

/// <summary>
/// One play-through. Nothing outside can see or change a story's variables, so it runs from one choice to the
/// next in one go, and never has to look ahead for glue and step back.
/// </summary>
internal sealed class Interpreter(Container root)
{
    private const int MaxSteps = 100_000;
    private const int MaxTextLength = 10_000;

    private readonly Dictionary<string, object> _globals = [];
    /// <summary>
    /// A container that was never visited has no entry, which MakeOffer relies on to tell whether a
    /// choice is spent.
    /// </summary>
    private readonly Dictionary<Container, long> _visits = [];
    private readonly Stack<object> _values = new();

    // Text goes to the innermost string or tag being built, and to the lines when there is none.
    private readonly Stack<StringBuilder> _captures = new();
    private readonly List<Offer> _offers = [];
    private Dictionary<string, object> _temporaries = [];
    private LineWriter _output = new();
    /// <summary>
    /// Null means that the flow has halted, to wait for a choice or for good.
    /// </summary>
    private Position? _next;
    private bool _started;
    private bool _stoppedOnPurpose;

    public IEnumerable<Offer> Offers => _offers.Where(offer => !offer.IsFallback);

    /// <summary>Runs until the reader has to choose or the story is over.</summary>
    public List<Line> Run()
    {
        if (!_started)
        {
            _started = true;
            // The declarations flow on their own before the story starts, so that its first
            // instruction finds the globals set. They too must stop on purpose, or Flow throws.
            if (root.Named.TryGetValue("global decl", out var declarations))
            {
                _next = new Position(declarations, 0);
                Flow();
            }

            _next = new Position(root, 0);
        }

        // A fresh writer for each run, so the result holds only new lines and anything the
        // declarations wrote is dropped.
        _output = new LineWriter();
        Flow();
        return _output.Finish();
    }

    public void Choose(Offer offer)
    {
        _offers.Clear();
        _temporaries = offer.Temporaries;
        // The divert counts as coming from where the choice was offered, which decides the
        // containers that are entered from outside.
        Divert(offer.Origin, offer.Target);
    }

    private void Flow()
    {
        for (var steps = 0; _next is { } position; steps++)
        {
            if (steps == MaxSteps)
            {
                throw new StoryException("The story never yields: it runs on without reaching a choice or its end.");
            }

            // Cleared before each step, so after the loop it tells only how the last step ended.
            _stoppedOnPurpose = false;
            Step(position);
            // With nothing but fallbacks on offer the reader has nothing to pick, so the first is
            // taken and the flow goes on within the same run.
            if (_next is null && _offers.Count > 0 && !Offers.Any())
            {
                Choose(_offers[0]);
            }
        }

        // Running off the end is fine while offers wait for the reader; without any, it must have
        // been Done or End that stopped the flow.
        if (!_stoppedOnPurpose && _offers.Count == 0)
        {
            throw new StoryException("The story ran out of content. Is an \"-> END\" or a fallback choice missing?");
        }
    }

    private void Step(Position position)
    {
        var (container, index) = position;
        if (index < container.Content.Count)
        {
            // Moved on before executing, so that a divert, an entered container or a stop can
            // overwrite it.
            _next = position with { Index = index + 1 };
            Execute(container.Content[index], container);
        }
        else
        {
            // At its end a container hands back to its parent, just after itself: a child at index
            // 2 resumes at 3. Without a parent or an index the flow halts.
            _next = container is { Parent: { } parent, IndexInParent: { } own } ? new Position(parent, own + 1) : null;
        }
    }

    private void Execute(Instruction instruction, Container here)
    {
        switch (instruction.Op)
        {
            case Op.Enter:
                var child = (Container)instruction.Operand!;
                Visit(child);
                _next = new Position(child, 0);
                break;
            case Op.Text:
                Write(instruction.Text);
                break;
            case Op.Print:
                Write(Values.Format(Pop()));
                break;
            // Inside a string or tag no case matches, so line breaks and glue are ignored there.
            case Op.NewLine when _captures.Count == 0:
                _output.Break();
                break;
            case Op.Glue when _captures.Count == 0:
                _output.Glue();
                break;
            case Op.BeginString or Op.BeginTag:
                _captures.Push(new StringBuilder());
                break;
            case Op.EndString:
                _values.Push(EndCapture());
                break;
            case Op.EndTag:
                EndTag();
                break;
            case Op.Push:
                _values.Push(instruction.Operand!);
                break;
            case Op.PushTarget:
                _values.Push(instruction.Target);
                break;
            case Op.PushVariable:
                _values.Push(Variable(instruction.Text));
                break;
            case Op.PushVisits:
                _values.Push(_visits.GetValueOrDefault(instruction.Target.Container));
                break;
            case Op.Duplicate:
                var top = Pop();
                _values.Push(top);
                _values.Push(top);
                break;
            case Op.Pop:
                Pop();
                break;
            case Op.Unary:
                _values.Push(Values.Unary(instruction.Text, Pop()));
                break;
            case Op.Binary:
                // The right operand was pushed last. For 7 - 2, this pop gives 2 and the next
                // gives 7.
                var right = Pop();
                _values.Push(Values.Binary(instruction.Text, Pop(), right));
                break;
            case Op.SetGlobal:
                _globals[instruction.Text] = Pop();
                break;
            case Op.SetTemporary:
                _temporaries[instruction.Text] = Pop();
                break;
            // The condition belongs to DivertIf alone. Testing it pops the value even when it is
            // false, and the flow then carries on with the next instruction.
            case Op.Divert:
            case Op.DivertIf when Values.IsTrue(Pop()):
                Divert(here, instruction.Target);
                break;
            case Op.DivertToVariable:
                Divert(here, Variable(instruction.Text) as Position?
                    ?? throw new StoryException($"The variable \"{instruction.Text}\" holds no divert target."));
                break;
            case Op.Offer:
                MakeOffer((ChoiceFlags)instruction.Operand!, here, instruction.Target);
                break;
            case Op.Done:
                Stop();
                break;
            case Op.End:
                // End withdraws the pending offers, so the story is over; Done leaves them for the
                // reader.
                _offers.Clear();
                Stop();
                break;
        }
    }

    private void Stop()
    {
        _next = null;
        _stoppedOnPurpose = true;
    }

    /// <summary>
    /// Jumps to the target and counts visits for its container and those around it. One that counts
    /// at its start is counted only when the target is its very beginning; another only when the
    /// jump comes from outside it.
    /// </summary>
    private void Divert(Container from, Position target)
    {
        _next = target;
        var atStart = target.Index == 0;
        for (var container = target.Container; container is not null; container = container.Parent)
        {
            if (container.CountsAtStart ? atStart : !container.Encloses(from))
            {
                Visit(container);
            }

            // The start of a child is the start of its parent only if the child comes first. A
            // target at index 0 of a child at index 1 does not count for a parent that counts at
            // its start.
            atStart &= container.IndexInParent == 0;
        }
    }

    private void Visit(Container container) => _visits[container] = _visits.GetValueOrDefault(container) + 1;

    private void MakeOffer(ChoiceFlags flags, Container here, Position target)
    {
        // The values come off in the reverse of the order they were pushed: condition, bracketed
        // text, spoken text. They are popped even if the choice is then dropped, or they would be
        // left for later instructions.
        var allowed = !flags.HasFlag(ChoiceFlags.HasCondition) || Values.IsTrue(Pop());
        var bracketed = flags.HasFlag(ChoiceFlags.HasBracketedText) ? Values.Format(Pop()) : "";
        var spoken = flags.HasFlag(ChoiceFlags.HasSpokenText) ? Values.Format(Pop()) : "";
        var spent = flags.HasFlag(ChoiceFlags.OnceOnly) && _visits.ContainsKey(target.Container);
        if (allowed && !spent)
        {
            var text = (spoken + bracketed).Trim(' ', '\t');
            // The temporaries are copied, so changes made after the offer do not reach the
            // choice's body.
            _offers.Add(new Offer(text, flags.HasFlag(ChoiceFlags.Fallback), here, target, new(_temporaries)));
        }
    }

    private void Write(string text)
    {
        if (_captures.TryPeek(out var capture))
        {
            capture.Append(text);
        }
        else
        {
            _output.Write(text);
        }
    }

    private void EndTag()
    {
        // A tag met while a choice's text is being built belongs to the choice, and choices show no tags.
        var tag = EndCapture();
        // The tag's own capture is already off the stack, so what remains is a text around it.
        if (_captures.Count == 0)
        {
            _output.Tag(tag);
        }
    }

    private string EndCapture() => _captures.TryPop(out var capture)
        ? capture.ToString()
        : throw new StoryException("The story closes a string or a tag that it never opened.");

    /// <summary>
    /// A temporary hides a global of the same name.
    /// </summary>
    private object Variable(string name) => _temporaries.GetValueOrDefault(name)
        ?? _globals.GetValueOrDefault(name)
        ?? throw new StoryException($"The variable \"{name}\" has no value.");

    private object Pop()
    {
        if (!_values.TryPop(out var value))
        {
            throw new StoryException("The story uses a value that it never worked out.");
        }

        // A loop that doubles a text would fill the memory long before the step limit stopped it.
        return value is string { Length: > MaxTextLength } ? throw new StoryException("A text in the story grows without end.") : value;
    }
}
