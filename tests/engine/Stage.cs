namespace Plumeline.Tests;

/// <summary>A run of the engine alone, with one empty scene.</summary>
public sealed class Stage : IGame, IDisposable
{
    /// <param name="prepare">Fills the data folder before the run starts.</param>
    public Stage(Action<TempFolder>? prepare = null)
    {
        prepare?.Invoke(Folder);
        Host = new HeadlessHost(new RunOptions { DataDirectory = Folder.Path }, TestGame.DefaultNow);
        Host.Run.Logged += Lines.Add;
        Host.Run.Start(this);
    }

    public TempFolder Folder { get; } = new();

    public HeadlessHost Host { get; }

    public List<LogLine> Lines { get; } = [];

    public Input Input => Host.Run.Input;

    IReadOnlyList<SceneDefinition> IGame.Scenes { get; } = [new("Empty", () => new SceneObject())];

    IEnumerable<ITemplate<Component>> IGame.Templates => [];

    void IGame.BeforeFirstScene()
    {
    }

    void IGame.AfterFirstScene()
    {
    }

    /// <summary>Puts the object on a canvas of its own and lays it out.</summary>
    public T Show<T>(T node, int order = 0) where T : INode
    {
        Scenes.Active.Add(Layout.Layer(node).Also(new Canvas(order)));
        Layout.Update();
        return node;
    }

    public void Step(int frames = 1, float seconds = HeadlessHost.FrameSeconds)
    {
        for (; frames > 0; frames--)
        {
            Host.Step(seconds);
        }
    }

    public void Click(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        Step();
    }

    public void Dispose()
    {
        Host.Run.Quit();
        Folder.Dispose();
        Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Exception);
    }
}
