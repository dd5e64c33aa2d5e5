/*
 * Measures what the window and drawing libraries cost by themselves, for comparison with the game.
 * Measure prepares the images and text once, draws the same scene 600 times, and reports the
 * median frame time and the memory. The line it prints after the first frame is one that
 * Child.TimeUntil can wait for.
 */
using System.Diagnostics;
using Plumeline.Desktop;
using SkiaSharp;
using Svg.Skia;

namespace Plumeline.Benchmark;

/// <summary>The yardstick: the same window and libraries, drawing a backdrop and nine cards, with no engine and no game.</summary>
internal static class BareWindow
{
    public const string FirstFrame = "First frame";

    private const int Frames = 600;

    /// <summary>540×960, and not held to the display's refresh rate.</summary>
    public static GameWindow Open()
    {
        var window = new GameWindow("Plumeline benchmark", pixelsPerUnit: 1.5f);
        // SDL applies this to the current OpenGL context, so the window has to exist first. With
        // an interval of 1, frame times would show the display's rate instead of the work.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        return window;
    }

    public static void Measure()
    {
        using var window = Open();
        using var backdrop = Rasterise("Title/Background", 540, 960);
        using var icon = Rasterise("Job/Job_3", 78, 78);
        using var font = new SKFont(SKTypeface.FromFile(Asset("Fonts/OpenSans-Bold.ttf")), 21);
        using var title = SKTextBlob.Create("Barista, 450 a month", font);
        using var paint = new SKPaint { IsAntialias = true };
        var times = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var canvas = window.BeginFrame()!.Value.Canvas;
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            // Gives nine tops, from 12 to 844 in steps of 104, which leaves 8 between cards 96
            // high.
            for (var top = 12; top < 9 * 104; top += 104)
            {
                paint.Color = SKColors.White;
                canvas.DrawRoundRect(24, top, 492, 96, 24, 24, paint);
                canvas.DrawImage(icon, 36, top + 9, SKSamplingOptions.Default);
                paint.Color = SKColors.Black;
                canvas.DrawText(title, 126, top + 56, paint);
            }

            window.Present();
            times.Add(Figures.MillisecondsSince(start));
            if (frame == 0)
            {
                // Printed after the frame's time is taken, so the console does not count towards
                // it. The line has no tab, so Child.Figures passes over it.
                Console.WriteLine(FirstFrame);
            }
        }

        // The median keeps a slow first frame from weighing on the result.
        Figures.Report("frame", Figures.Median(times));
        Figures.Report("memory", Figures.MemoryMegabytes);
    }

    private static string Asset(string path) => Path.Combine(AppContext.BaseDirectory, "assets", path);

    private static SKImage Rasterise(string name, int width, int height)
    {
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var picture = svg.Load(Asset($"Sprites/{name}.svg"))!;
        // One factor, taken from the width, serves both directions: a picture 52 wide drawn at 78
        // grows by 1.5, and its height is cut off if it no longer fits.
        surface.Canvas.Scale(width / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
