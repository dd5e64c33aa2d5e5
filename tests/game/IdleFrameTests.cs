/*
 * Guards the rule that drawing an unchanged screen allocates no managed memory, for the menu,
 * gameplay and two opened windows. The game is brought to rest, drawn a few times to warm up, then
 * measured over 60 frames.
 */
using SkiaSharp;
using Vellicor;

namespace Plumeline.Tests.Game;

public sealed class IdleFrameTests
{
    [Theory]
    [InlineData(SceneIndex.MainMenu, null)]
    [InlineData(SceneIndex.Gameplay, null)]
    [InlineData(SceneIndex.Gameplay, "JobButton")]
    [InlineData(SceneIndex.Gameplay, "PhoneButton")]
    public void A_drawn_frame_in_which_nothing_changes_allocates_nothing(SceneIndex scene, string? button)
    {
        using var game = new TestGame();
        _ = scene == SceneIndex.Gameplay ? game.StartLife() : game.EnterMenu();
        // Holds the game clock, with this test as the holder, so that passing days do not change
        // the screen.
        TimeController.Pause(this);
        if (button is not null)
        {
            game.Tap(button);
        }

        using var surface = SKSurface.Create(new SKImageInfo(180, 320));
        var target = new RenderTarget(surface.Canvas, new Viewport(180, 320));
        game.Wait(3);

        // The first drawn frames rasterise the pictures and shape the texts.
        AllocatedBy(frames: 10);
        Assert.Equal(0, AllocatedBy(frames: 60));

        long AllocatedBy(int frames)
        {
            // The counter covers the current thread only; allocations made on other threads go
            // unseen.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (; frames > 0; frames--)
            {
                game.Host.Step(target: target);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
