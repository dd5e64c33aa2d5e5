using System.Text;
using Plumeline.Desktop;
using SkiaSharp;
using Vellicor;

namespace Plumeline.Playtest;

/// <summary>Plays the real game on the headless host as a person would: through pointer events and hit testing.</summary>
public class Driver : IDisposable
{
    private const float Patience = 15;
    private const int DragFrames = 12;

    // Where in an object to try a tap, when its middle is covered.
    private static readonly Vector2[] TapPoints = [new(0.5f, 0.5f), new(0.5f, 0.05f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    private readonly Session _session;
    private string? _exception;
    private bool _hasQuit;

    /// <param name="prepare">Sees the run before the game starts.</param>
    public Driver(LaunchOptions options, DateTimeOffset now, Action<Run>? prepare = null)
    {
        Host = new HeadlessHost(options.Run, now);
        Host.Run.Logged += line =>
        {
            Lines.Add(line);
            _exception ??= line.Level == LogLevel.Exception ? line.Message : null;
        };
        prepare?.Invoke(Host.Run);
        _session = new Session(Host.Run, options);
    }

    public HeadlessHost Host { get; }

    /// <summary>The game's log so far.</summary>
    public List<LogLine> Lines { get; } = [];

    public Viewport ShotSize { get; init; } = new(540, 960);

    private Input Input => Host.Run.Input;

    public void Step(float seconds = HeadlessHost.FrameSeconds)
    {
        RunFrame(seconds);
        ThrowIfGameThrew();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / HeadlessHost.FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void Until(string name) => Until(() => IsShown(name), $"\"{name}\" is not shown");

    public void Until(Func<bool> condition, string failure = "The condition does not hold")
    {
        Host.Run.Enter();
        for (var end = Time.RealTime + Patience; !condition(); Step())
        {
            if (Time.RealTime > end)
            {
                throw new PlaytestException($"{failure} after {Patience} seconds.");
            }
        }
    }

    public void Days(int count)
    {
        Host.Run.Enter();
        for (var day = 0; day < count; day++)
        {
            var today = TimeController.InGameDateTime;
            Until(() => TimeController.InGameDateTime != today, "The clock is still stopped");
        }
    }

    public void Tap(string name) => Drag(name, Vector2.Zero);

    /// <param name="offset">In layout units, y up.</param>
    public void Drag(string name, Vector2 offset) => Drag(Reach(name), offset);

    public void Drag(Vector2 start, Vector2 offset)
    {
        Input.PointerDown(start);
        Step();
        for (var i = 1; i <= DragFrames && offset != Vector2.Zero; i++)
        {
            Input.PointerMove(start + offset * i / DragFrames);
            Step();
        }

        Input.PointerUp(start + offset);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Focus(bool hasFocus)
    {
        Input.SetFocus(hasFocus);
        Step();
    }

    public void Shot(string file)
    {
        using var picture = Host.Capture(ShotSize.Width, ShotSize.Height);
        ThrowIfGameThrew();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>The active objects with this name, or with a path that ends in it.</summary>
    public List<SceneObject> FindAll(string name)
    {
        Host.Run.Enter();
        var leaf = name[(name.LastIndexOf('/') + 1)..];
        return [.. Scenes.ActiveObjects.Where(o => o.Name == leaf && $"/{o.Path}".EndsWith($"/{name}", StringComparison.Ordinal))];
    }

    public bool IsShown(string name) => FindAll(name).Count > 0;

    /// <summary>What the object and all below it read, joined by " | ".</summary>
    public string TextOf(string name)
    {
        Until(name);
        return string.Join(" | ", FindAll(name)[0].AllBelow<Text>().Where(text => text.IsRunning && text.Value.Length > 0).Select(text => RichText.ToPlain(text.Value)));
    }

    /// <summary>The named active objects and all texts, indented.</summary>
    public string Tree()
    {
        Host.Run.Enter();
        var tree = new StringBuilder();
        foreach (var node in Scenes.ActiveObjects)
        {
            var text = node.Find<Text>() is { } label ? $" \"{RichText.ToPlain(label.Value).ReplaceLineEndings(" ")}\"" : "";
            if (node.Name.Length + text.Length > 0)
            {
                tree.Append(' ', 2 * node.Ancestry().Skip(1).Count(o => o.Name.Length > 0)).AppendLine((node.Name + text).Trim());
            }
        }

        return tree.ToString();
    }

    /// <summary>Quits as closing the window does, and fails when the game throws on the way out.</summary>
    public void Quit()
    {
        if (!_hasQuit)
        {
            _hasQuit = true;
            _session.Dispose();
            ThrowIfGameThrew();
        }
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
    }

    protected virtual void RunFrame(float seconds) => Host.Step(seconds);

    private static Vector2? FindTapPoint(SceneObject target)
    {
        if (target.Ancestry().Any(o => o.Find<CanvasGroup>() is { Interactable: false }))
        {
            return null;
        }

        target.Ancestry().Skip(1).Select(o => o.Find<ScrollView>()).FirstOrDefault(scroll => scroll is { Enabled: true })?.Reveal(target);
        var box = target.Rect.WorldBox;

        // Best of all is a point with no other control right below, which a see-through object might pass the tap to.
        return TapPoints.Select(share => box.Min + box.Size * share).Select(point => (Point: (Vector2?)point, Hits: HitTest.All(point)))
            .Where(spot => spot.Hits is [var front, ..] && (front.Ancestry().Contains(target) || IsPassedTo(target, spot.Hits)))
            .OrderBy(spot => spot.Hits is [_, var below, ..] && !below.Ancestry().Contains(target) && below.Find<Control>() is not null)
            .FirstOrDefault().Point;
    }

    private static bool IsPassedTo(SceneObject target, List<SceneObject> hits) =>
        hits is [var front, var below, ..] && below == target && front.Find<MessengerTapArea>() is not null;

    /// <summary>Waits until the object can be hit and has stopped moving.</summary>
    private Vector2 Reach(string name)
    {
        Vector2? point = null;
        Until(
            () =>
            {
                var previous = point;
                point = FindAll(name).Select(FindTapPoint).FirstOrDefault(found => found is not null);
                return (point - previous)?.Length() < 0.5f;
            },
            $"\"{name}\" cannot be hit");
        return point!.Value;
    }

    private void ThrowIfGameThrew()
    {
        if (_exception is { } thrown)
        {
            _exception = null;
            throw new PlaytestException($"The game threw: {thrown}");
        }
    }
}
