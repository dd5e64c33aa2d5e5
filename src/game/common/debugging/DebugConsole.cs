/*
 * Queues each logged line as literal text and rewrites the output from the queue. Submitted input
 * runs the command of that name, or logs the list of commands when none matches. Registering a
 * name again replaces its command.
 */
namespace Vellicor;

/// <summary>Shows the newest lines of the log and runs registered commands.</summary>
public sealed class DebugConsole(Button toggle, INode body, Text output, TextInput input) : Component
{
    private const int MaxLines = 60;

    private readonly Dictionary<string, (string Description, Action Run)> _commands = [];
    private readonly Queue<string> _lines = new();

    public void Register(string name, string description, Action run) => _commands[name] = (description, run);

    protected override void Awake()
    {
        Run.Current.Logged += Append;
        toggle.Clicked += () => body.SetActive(!body.Owner.ActiveSelf);
        input.Submitted += Execute;
    }

    /// <summary>
    /// The run outlives this console and would go on calling the handler without this.
    /// </summary>
    protected override void OnDestroy() => Run.Current.Logged -= Append;

    private void Append(LogLine line)
    {
        _lines.Enqueue(RichText.Literal(line.ToString()));
        // A call adds one line, so removing one is enough to keep the limit.
        if (_lines.Count > MaxLines)
        {
            _lines.Dequeue();
        }

        output.Value = string.Join('\n', _lines);
    }

    private void Execute()
    {
        if (_commands.TryGetValue(input.Value.Trim(), out var command))
        {
            command.Run();
        }
        else
        {
            Log.Info("Commands:" + string.Concat(_commands.Select(entry => $"\n{entry.Key} - {entry.Value.Description}")));
        }

        input.Value = "";
    }
}
