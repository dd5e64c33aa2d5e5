/*
 * Checks how much of a cover counts as scratched, first through ScratchController and then on the
 * ScratchMask alone. Both tests stamp a plain 100-pixel square, so the expected areas can be
 * worked out by hand.
 */
using SkiaSharp;
using Vellicor;

namespace Plumeline.Tests.Lottery;

public sealed class ScratchControllerTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(141, 70, false)]
    [InlineData(142, 100, true)]
    public void TheCoverGoesOnlyAboveSeventyWholePercent(int columns, int percent, bool isRemoved)
    {
        _game.StartLife();
        var controller = new ScratchController(SquareBrush()) { Resolution = (200, 96) };
        _game.FindAll("Hud")[0].Containing(Layout.New(controller));
        var isScratched = false;
        controller.OnScratched += () => isScratched = true;
        controller.Enabled = true;
        controller.StartScratching(null);

        // The two squares join to cover columns 0 up to the given number, over the full height. Of
        // 200 columns, 141 are 70.5 percent, read as 70 and not enough; 142 are 71, so the cover
        // goes and 100 is reported.
        foreach (var x in new[] { 50, columns - 50 })
        {
            controller.MakeHole(new Vector2(x / 200f, 0.5f), new Vector2(x / 200f, 0.5f));
            _game.Step();
        }

        Assert.Equal((percent, isRemoved), (controller.ScratchedPercent, isScratched));
    }

    [Theory]
    [InlineData(512, 512, 512 * 512)]
    [InlineData(205, 100, 200 * 96)]
    public void TheMaskCountsItsWholeBlocksExactly(int width, int height, int whenFull)
    {
        using var mask = new ScratchMask(width, height);
        mask.Clear(Color.Clear);
        mask.Stamp(SquareBrush(), new Vector2(13, 27), 100);
        // The square reaches 50 pixels from its centre, and what lies beyond the edge is cut off:
        // 13 + 50 = 63 by 27 + 50 = 77.
        Assert.Equal(63 * 77, mask.CountOpaque());

        mask.Clear(Color.Black);
        Assert.Equal(whenFull, mask.CountOpaque());
    }

    private static Sprite SquareBrush()
    {
        using var bitmap = new SKBitmap(100, 100);
        bitmap.Erase(SKColors.White);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromBytes("Square", png.ToArray())!;
    }
}
