namespace Plumeline.Engine;

internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // A tween that another one starts takes its first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!Log.Guard(_tweens[i], static tween => tween.Advance()))
            {
                _tweens[i].Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsDone);
    }
}
