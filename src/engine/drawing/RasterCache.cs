/*
 * Keeps rasterised drawings by sprite and exact pixel size, and owns their images. GetWithinBudget
 * hands over to Get while the frame has time left, and otherwise falls back to a size that is
 * already there. Get rasterises what is missing, trims the old and stamps each entry with the
 * frame it was used in, which is what Trim goes by.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>Drawings at the sizes they are shown at. Over its budget it drops what has gone unseen longest.</summary>
internal sealed class RasterCache
{
    private const int BudgetInScreens = 6;
    private static readonly TimeSpan BudgetPerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Renderer _renderer = Run.Current.Renderer;
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> _entries = [];
    /// <summary>
    /// Tagged with its frame, so time spent in an earlier frame reads as zero without a reset.
    /// </summary>
    private (long Frame, TimeSpan Time) _spent;
    private long _bytes;

    private TimeSpan SpentThisFrame => _spent.Frame == Time.FrameCount ? _spent.Time : TimeSpan.Zero;

    /// <summary>When this frame has no time left to make new pixels, gives those of another size, or none.</summary>
    public SKImage? GetWithinBudget(Sprite sprite, int width, int height)
    {
        // The time is checked before the work, so one slow drawing can still overrun: with 5 ms
        // spent, the next is made however long it takes.
        if (!_renderer.IsLive || SpentThisFrame <= BudgetPerFrame || _entries.ContainsKey((sprite, width, height)))
        {
            return Get(sprite, width, height);
        }

        _renderer.HasDeferred = true;
        return AnySize(sprite);
    }

    public SKImage? Get(Sprite sprite, int width, int height)
    {
        if (!_entries.TryGetValue((sprite, width, height), out var entry))
        {
            var start = Stopwatch.GetTimestamp();
            if (sprite.Rasterise(width, height) is not { } pixels)
            {
                return null;
            }

            // Runs before the new image is added, so the total may end up over the budget by that
            // image.
            Trim();
            _entries[(sprite, width, height)] = entry = new Entry(MoveToGraphicsProcessor(pixels));
            _bytes += entry.Image.Info.BytesSize;
            _spent = (Time.FrameCount, SpentThisFrame + Stopwatch.GetElapsedTime(start));
        }

        entry.LastFrame = Time.FrameCount;
        return entry.Image;
    }

    /// <summary>
    /// The keys are copied to a list first, because each removal changes the dictionary being
    /// searched.
    /// </summary>
    public void Remove(Sprite sprite) => _entries.Keys.Where(key => key.Sprite == sprite).ToList().ForEach(Remove);

    private SKImage? AnySize(Sprite sprite)
    {
        var entry = _entries.Where(pair => pair.Key.Sprite == sprite).Select(pair => pair.Value).MaxBy(found => found.LastFrame);
        entry?.LastFrame = Time.FrameCount;
        return entry?.Image;
    }

    // Left to itself, Skia would keep the pixels twice.
    private SKImage MoveToGraphicsProcessor(SKImage pixels)
    {
        if (_renderer.Context is not { } context || pixels.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
        {
            return pixels;
        }

        pixels.Dispose();
        return texture;
    }

    private void Trim()
    {
        // Images used in this frame or the last one stay even when over budget. In frame 100, only
        // those last used in frame 98 or before can go.
        while (_bytes > BudgetInScreens * _renderer.ScreenBytes
            && _entries.MinBy(pair => pair.Value.LastFrame) is var oldest && oldest.Value.LastFrame < Time.FrameCount - 1)
        {
            Remove(oldest.Key);
        }
    }

    private void Remove((Sprite, int, int) key)
    {
        _entries.Remove(key, out var entry);
        // The size has to be read before the image is disposed.
        _bytes -= entry!.Image.Info.BytesSize;
        entry.Image.Dispose();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastFrame { get; set; }
    }
}
