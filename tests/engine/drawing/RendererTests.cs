/*
 * Checks that live rendering may postpone pictures but ends up with the same image as unhurried
 * rendering. The Stage is filled with large images, and frames are captured until one has nothing
 * deferred.
 */
using SkiaSharp;
using static Plumeline.Engine.Layout;

namespace Plumeline.Tests.Drawings;

public sealed class RendererTests : IDisposable
{
    private readonly Stage _stage = new();

    private Renderer Renderer => _stage.Host.Run.Renderer;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_live_frame_says_when_it_put_a_picture_off_and_the_first_that_did_not_is_drawn_in_full()
    {
        // Each size is rasterised apart, and together they take far longer than a frame may spend on them.
        var backdrop = _stage.Host.Run.Assets.LoadSprite("Sprites/Title/Background")!;
        for (var i = 0; i < 24; i++)
        {
            _stage.Show(New(new Image(backdrop)).Size(300 + i, 540 + i));
        }

        Renderer.IsLive = true;
        var deferred = 0;
        var live = Capture();
        // Each capture has to make some progress, or the limit of 100 frames ends the test.
        for (; Renderer.HasDeferred; live = Capture())
        {
            live.Dispose();
            Assert.InRange(++deferred, 1, 100);
        }

        using (live)
        {
            Renderer.IsLive = false;
            using var leisurely = Capture();
            // Without at least one postponed frame the comparison would prove nothing about
            // deferring.
            Assert.NotEqual(0, deferred);
            Assert.Equal(Pixels(leisurely), Pixels(live));
        }
    }

    private static byte[] Pixels(SKImage image) => image.PeekPixels().GetPixelSpan().ToArray();

    private SKImage Capture() => _stage.Host.Capture(360, 640);
}
