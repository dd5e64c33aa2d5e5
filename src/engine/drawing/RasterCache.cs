using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>Drawings at the sizes they are shown at. Over its budget it drops what has gone unseen longest.</summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 24 << 20;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> _entries = [];
    private long _bytes;

    public SKImage? Get(Sprite sprite, int width, int height)
    {
        if (!_entries.TryGetValue((sprite, width, height), out var entry))
        {
            if (sprite.Rasterise(width, height) is not { } image)
            {
                return null;
            }

            Trim();
            _entries[(sprite, width, height)] = entry = new Entry(image);
            _bytes += image.Info.BytesSize;
        }

        entry.LastFrame = Time.FrameCount;
        return entry.Image;
    }

    public void Remove(Sprite sprite) => _entries.Keys.Where(key => key.Sprite == sprite).ToList().ForEach(Remove);

    private void Trim()
    {
        while (_bytes > BudgetBytes && _entries.MinBy(pair => pair.Value.LastFrame) is var oldest && oldest.Value.LastFrame < Time.FrameCount - 1)
        {
            Remove(oldest.Key);
        }
    }

    private void Remove((Sprite, int, int) key)
    {
        _entries.Remove(key, out var entry);
        _bytes -= entry!.Image.Info.BytesSize;
        entry.Image.Dispose();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastFrame { get; set; }
    }
}
