namespace Plumeline.Engine;

/// <summary>A load or an unload, carried out early in the next frame.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public bool IsDone { get; private set; }

    internal void Execute()
    {
        Log.Guard(_work);
        IsDone = true;
    }
}
