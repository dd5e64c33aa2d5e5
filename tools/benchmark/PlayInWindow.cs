/*
 * Times the game by wrapping each frame that the driver runs: RunFrame steps and presents it, then
 * adds its duration, allocated bytes and day change to _frames. Time clears that shared list,
 * plays an action and copies the durations out, so the list describes the latest action alone.
 * Measure sets up a settled character, then measures page openings, steady play and memory, in
 * that order. Each stage starts from the screen on which the one before it ended.
 */
using System.Diagnostics;
using Plumeline.Desktop;
using Plumeline.Playtest;
using Vellicor;

namespace Plumeline.Benchmark;

/// <summary>Plays the game by taps, drawing every frame into a real window and timing it.</summary>
internal sealed class PlayInWindow(GameWindow window, LaunchOptions options)
    : Driver(options, DateTimeOffset.Now, run => window.Attach(run.Renderer))
{
    private const int SceneSwitches = 50;
    /// <summary>
    /// The wait has to fit between day 2 and day 28 of one month; from 25 up, no day could match
    /// the test in MeasureFrames.
    /// </summary>
    private const int IdleSeconds = 8;
    private const int Reported = 5;
    /// <summary>
    /// An even number, so that the job page is scrolled as far back as it was scrolled forth.
    /// </summary>
    private const int Strokes = 12;

    // The taps that open each page and popup, in an order that leads back to the main screen.
    private static readonly string[] Tour =
    [
        "JobButton", "Job_6/AcceptButton", "RequirementsPopup/CloseButton", "EducationButton", "FoodButton", "ClothesButton", "TransportButton",
        "AccommodationButton", "Accommodation_11/AcceptButton", "OkButton", "MaritalButton", "HealthButton", "HappinessButton",
        "StatsScreen/CloseButton", "PhoneButton", "FinancesButton", "BackButton", "MessengerButton", "BackButton", "SettingsButton", "BackButton",
        "AchievementsPageButton", "achievement_job_0/CollectButton", "AchievementRewardPopup/CloseButton", "CloseButton",
        "LotteryButton", "LotteryPage/CloseButton",
    ];

    /// <summary>
    /// If the list outgrows its capacity, the new array is not counted in a frame's bytes, because
    /// RunFrame reads the counter before it calls Add.
    /// </summary>
    private readonly List<(double Milliseconds, long Bytes, bool IsNewDay)> _frames = new(capacity: 4096);

    public static void Measure()
    {
        _ = Task.Run(Sprite.WarmUp);
        // Disposal runs in reverse, so the game and then the window are gone before the folder
        // with the game's data is deleted.
        using var folder = new ScratchFolder();
        using var window = BareWindow.Open();
        using var game = new PlayInWindow(window, new LaunchOptions(new RunOptions { DataDirectory = folder.Path, Seed = 1 }, Server: "local"));
        // Program.Compare needs this figure by name: it picks the table's heading and is left out
        // of the rows.
        Figures.Report("OpenGL", window.Context is null ? 0 : 1);
        CheatsController.IsRandomEventsDisabled = CheatsController.IsGodModeActive = true;
        var character = Lives.Begin(game, Lives.Settle);
        // Both values return to 100 each month, so that decline does not carry on from month to
        // month while frames are timed.
        TimeController.OnMonthElapsed += () => character.Modifiers.Health = character.Modifiers.Happiness = 100;
        game.Wait(2);
        game.MeasureOpenings();
        game.MeasureFrames();
        game.MeasureMemory();
    }

    protected override void RunFrame(float seconds)
    {
        // The clock is read last here and first after Present, so that reading the date and the
        // byte counter stays outside the timed span.
        var (date, bytes, start) = (TimeController.InGameDateTime, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Host.Step(seconds, window.BeginFrame());
        window.Present();
        _frames.Add((Figures.MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytes, date != TimeController.InGameDateTime));
    }

    /// <summary>
    /// ConvertAll makes a new list, so a result outlives the next Clear, while _frames itself stays
    /// readable until then.
    /// </summary>
    private List<double> Time(Action play)
    {
        _frames.Clear();
        play();
        return _frames.ConvertAll(frame => frame.Milliseconds);
    }

    private void ReportMedian(string what, Action play) => Figures.Report($"median frame, {what}, ms", Figures.Median(Time(play)));

    /// <summary>
    /// The second of waiting brings in slow frames that come after the tap itself, not just the
    /// frame that handles it.
    /// </summary>
    private double WorstAfter(string control) => Time(() =>
    {
        Tap(control);
        Wait(1);
    }).Max();

    private void MeasureOpenings()
    {
        // ConvertAll plays the whole tour in order before anything is sorted. A control tapped
        // several times, such as BackButton, then keeps its slowest opening, because DistinctBy
        // takes the first of the descending list.
        var openings = Array.ConvertAll(Tour, control => (Control: control, Worst: WorstAfter(control)));
        foreach (var (control, worst) in openings.OrderByDescending(opening => opening.Worst).DistinctBy(opening => opening.Control).Take(Reported))
        {
            Figures.Report($"worst frame, after {control}, ms", worst);
        }
    }

    private void MeasureFrames()
    {
        // With 8 idle seconds this waits for a day from 3 to 19. At a day a second, a start on day
        // 19 ends near day 27, so no month turns during the measurement.
        Until(() => TimeController.InGameDateTime.Day is > 2 and < 28 - IdleSeconds);
        ReportMedian("main screen with a family", () => Wait(IdleSeconds));

        // The socket's ping and its answer are two frames a second.
        var allocating = _frames.FindAll(frame => !frame.IsNewDay && frame.Bytes > 0);
        // _frames still holds the idle wait just timed: 16 allocating frames over 8 seconds give
        // 2.
        Figures.Report("between days: frames that allocate, a second", (double)allocating.Count / IdleSeconds);
        Figures.Report("between days: bytes allocated, a second", (double)allocating.Sum(frame => frame.Bytes) / IdleSeconds);

        Tap("JobButton");
        // Six strokes of 160 one way are followed by six the other way.
        ReportMedian("job page scrolling", () => Repeat(i => Drag("StatsList", new Vector2(0, i < Strokes / 2 ? 160 : -160))));

        Tap("FoodButton");
        Player.Character.Story.AddCompletedStory("Food_4");
        Figures.Report("worst frame, opening the first chat, ms", WorstAfter("Food_5/AcceptButton"));
        ReportMedian("chat", () =>
        {
            // Taps the first choice when one is shown and the chat area otherwise, until the story
            // ends. The half seconds between taps supply frames to the median, which throws if
            // there are none.
            for (; StoryController.IsStoryProceeding; Wait(0.5f))
            {
                Tap(IsShown("Choice0") ? "Choice0" : "ChatTapArea");
            }
        });

        Tap("LotteryButton");
        Tap("Ticket_Dogs/TicketButton");
        Until(nameof(ScratchArea));
        Wait(1);
        // The strokes zigzag: x alternates between 120 and -120 while y grows from 0 to 22.
        ReportMedian("scratching", () => Repeat(i => Drag(nameof(ScratchArea), new Vector2(i % 2 == 0 ? 120 : -120, 2 * i))));
    }

    private static void Repeat(Action<int> stroke)
    {
        for (var i = 0; i < Strokes; i++)
        {
            stroke(i);
        }
    }

    private void MeasureMemory()
    {
        Figures.Report("memory in play, MB", Figures.MemoryMegabytes);
        for (var done = 1; done <= SceneSwitches; done++)
        {
            // Odd switches go to the menu and even ones to the game, so the figures at 10, 30 and
            // 50 are all taken in the gameplay scene, like the first one.
            Lives.Load(this, done % 2 == 0 ? SceneIndex.Gameplay : SceneIndex.MainMenu);
            // Both lists are emptied at each switch, so that what the benchmark records does not
            // pile up in the memory it reports.
            Lines.Clear();
            _frames.Clear();
            if (done is 10 or 30 or SceneSwitches)
            {
                Figures.Report($"memory after {done} scene switches, MB", Figures.MemoryMegabytes);
            }
        }
    }
}
