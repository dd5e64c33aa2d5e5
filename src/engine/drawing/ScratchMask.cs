using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>
/// An offscreen picture of where something has been rubbed away. It is drawn and counted on the renderer's
/// back end, so on the graphics processor only one pixel is ever read back.
/// </summary>
public sealed class ScratchMask : IDisposable
{
    private const int Block = 8;

    // Each pass sums blocks of the one before it. A sum is kept as the three bytes of an opaque colour.
    private const string SumBlocks = """
        uniform shader source;
        uniform float isMask;

        half4 main(float2 position) {
            float2 corner = floor(position) * 8 + 0.5;
            float sum = 0;
            for (int y = 0; y < 8; y++) {
                for (int x = 0; x < 8; x++) {
                    float4 pixel = source.eval(corner + float2(x, y));
                    sum += isMask > 0 ? step(0.5, pixel.a) : dot(floor(pixel.rgb * 255 + 0.5), float3(1, 256, 65536));
                }
            }

            return half4(mod(floor(sum / float3(1, 256, 65536)), 256) / 255, 1);
        }
        """;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKRuntimeEffect _sum = SKRuntimeEffect.CreateShader(SumBlocks, out var errors) ?? throw new InvalidOperationException(errors);
    private readonly SKPaint _eraser = new() { BlendMode = SKBlendMode.DstOut };
    private readonly List<SKSurface> _passes = [];
    private readonly SKSurface _surface;
    private SKImage? _snapshot;

    // The first pass keeps its sums, so only the blocks that have been drawn on are summed again.
    private SKRect _uncounted;

    /// <summary>Pixels beyond the last whole block of 8 by 8 are never counted.</summary>
    public ScratchMask(int width, int height)
    {
        var renderer = Run.Current.Renderer;
        _surface = renderer.CreateSurface(width, height);
        _uncounted = _surface.Canvas.DeviceClipBounds;
        (width, height) = (width / Block, height / Block);
        _passes.Add(renderer.CreateSurface(width, height));
        while (width * height > 1)
        {
            (width, height) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
            _passes.Add(renderer.CreateSurface(width, height));
        }
    }

    public void Clear(Color color)
    {
        DropSnapshot();
        _surface.Canvas.Clear(color.ToSkia());
        _uncounted = _surface.Canvas.DeviceClipBounds;
    }

    /// <param name="center">In pixels from the top left corner.</param>
    public void Stamp(Sprite brush, Vector2 center, int side)
    {
        if (brush.GetImage(side, side) is { } image)
        {
            DropSnapshot();
            var box = SKRect.Create(MathF.Round(center.X - side / 2f), MathF.Round(center.Y - side / 2f), side, side);
            _surface.Canvas.DrawImage(image, box, SKSamplingOptions.Default);
            _uncounted = _uncounted.IsEmpty ? box : SKRect.Union(_uncounted, box);
        }
    }

    /// <summary>How many pixels are at least half opaque.</summary>
    public int CountOpaque()
    {
        DropSnapshot();
        var source = _surface;
        var blocks = SKRectI.Ceiling(SKMatrix.CreateScale(1f / Block, 1f / Block).MapRect(_uncounted), outwards: true);
        _uncounted = SKRect.Empty;
        foreach (var pass in _passes)
        {
            using var image = source.Snapshot();
            using var input = image.ToRawShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal);
            using var uniforms = new SKRuntimeEffectUniforms(_sum) { ["isMask"] = source == _surface ? 1f : 0f };
            using var shader = _sum.ToShader(uniforms, new SKRuntimeEffectChildren(_sum) { ["source"] = input });
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            pass.Canvas.DrawRect(source == _surface ? blocks : pass.Canvas.DeviceClipBounds, paint);
            source = pass;
        }

        using var result = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        source.ReadPixels(result.Info, result.GetPixels(), result.RowBytes, 0, 0);
        var bytes = result.GetPixelSpan();
        return bytes[0] | bytes[1] << 8 | bytes[2] << 16;
    }

    /// <summary>Fills the painter's bounds with the picture, leaving it out where the mask is opaque.</summary>
    public void DrawThrough(Painter painter, Sprite picture, Color tint)
    {
        painter.Canvas.SaveLayer(painter.Bounds, null);
        painter.DrawSprite(picture, painter.Bounds, tint);
        painter.Canvas.DrawImage(_snapshot ??= _surface.Snapshot(), painter.Bounds, Smooth, _eraser);
        painter.Canvas.Restore();
    }

    public void Dispose()
    {
        DropSnapshot();
        _surface.Dispose();
        _passes.ForEach(pass => pass.Dispose());
        _eraser.Dispose();
        _sum.Dispose();
    }

    // Drawing on a surface whose snapshot is still held would copy all its pixels.
    private void DropSnapshot()
    {
        _snapshot?.Dispose();
        _snapshot = null;
    }
}
