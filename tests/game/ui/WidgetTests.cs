/*
 * Tests single widgets on a bare Stage, without a whole game around them. A test builds an object,
 * shows it on the stage, clicks or steps, and then reads the result from the object, the host or
 * TimeController. Timed behaviour is measured by counting steps, 60 to a second, so the number of
 * steps before a check matters.
 */
using Vellicor;
using Vellicor.SceneContent;
using static Plumeline.Engine.Layout;

namespace Plumeline.Tests.Game.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_button_sounds_once_however_often_it_was_enabled_and_its_tap_area_reaches_it()
    {
        // The button reaches 5 from its centre and the tap area 50, so the click at 40, 40 can
        // arrive through the tap area alone.
        var button = _stage.Show(New(new Button()).Size(10).Also(new CommonButton()).Also(new TapArea(100, 100)));
        // Switching off and on enables the button a second time. A click handler added at each
        // enabling would then play the sound twice.
        button.SetActive(false);
        button.SetActive(true);
        _stage.Step();

        _stage.Click(new Vector2(40, 40));

        Assert.Equal("GameplayButton", Assert.Single(_stage.Host.Audio.Played).Clip);
    }

    [Theory]
    [InlineData("""<link="https://example.org/a">words</link>""", 1)]
    [InlineData("""<link="file:///etc/passwd">words</link>""", 0)]
    [InlineData("""<link="/etc/passwd">words</link>""", 0)]
    [InlineData("""many plain words <link="https://example.org/a">a</link>""", 0)]
    public void Only_a_tapped_web_link_is_opened(string value, int opened)
    {
        var text = Theme.BodyText().Also(new HyperlinkedText());
        text.Value = value;
        _stage.Show(text);

        _stage.Click(Vector2.Zero);

        Assert.Equal(opened, _stage.Host.OpenedUrls.Count);
    }

    [Fact]
    public void A_sliding_panel_holds_its_pause_until_it_has_slid_away_or_is_destroyed()
    {
        var (child, panel) = (Layer(), Layer());
        var swipe = _stage.Show(panel.Containing(child).With(new SwipeTransform(panel, child) { Pause = true, ShowDuration = 1 }));

        swipe.Show();
        swipe.Hide();
        _stage.Step(seconds: 0.5f);
        // Hidden at once, but still sliding away at half of its duration, so the pause is still
        // held.
        Assert.Single(TimeController.GetPauseObjects());
        _stage.Step(seconds: 0.5f);
        Assert.Empty(TimeController.GetPauseObjects());

        // The same two calls the other way round: the last one wins, and the panel stays up with
        // its pause.
        swipe.Hide();
        swipe.Show();
        _stage.Step(seconds: 2);
        Assert.Single(TimeController.GetPauseObjects());
        // Destroying the panel without hiding it must release the pause too, or the clock would
        // stand for good.
        panel.DestroyNow();
        Assert.Empty(TimeController.GetPauseObjects());
    }

    [Theory]
    [InlineData(1000, 1100, 0.5f)]
    [InlineData(1000, 1400, 2)]
    [InlineData(1000, 500, 0.5f)]
    [InlineData(0, int.MaxValue, 5)]
    [InlineData(0, 0, 0.5f)]
    public void A_number_counts_for_a_time_that_follows_its_growth(int from, int to, float seconds)
    {
        var text = _stage.Show(Theme.Title());
        var counter = text.With(new NumericTextAnimation());
        counter.AnimateToValue(from);
        Assert.Equal($"{from}", text.Value);

        var end = 0.0;
        // Stores a point in game time, not a length. The two agree because nothing has been
        // stepped before this call.
        counter.AnimateToValue(to, () => end = Time.GameTime);
        // A little over 5.3 seconds, just longer than the longest count.
        _stage.Step(320);

        Assert.Equal(seconds, end, tolerance: 0.02);
        Assert.Equal(($"{to}", Vector2.One), (text.Value, text.Rect.Scale));
    }

    [Fact]
    public void A_text_sizer_refreshed_while_hidden_follows_its_text_a_frame_after_it_is_shown()
    {
        var text = Theme.Title().Across(Anchor.Top);
        var sizer = _stage.Show(new SceneObject("", text).Size(100, 5).Inactive().With(new TextSizer(text, padding: 8) { Max = 30 }));
        // Set while the sizer is inactive, so the refresh has to be made up for once it is shown.
        sizer.SetText("three\nshort\nlines");
        _stage.Step();

        sizer.SetActive(true);
        _stage.Step();

        // Three lines need more than Max allows, so the text stops at 30. The padding of 8 above
        // and below makes the sizer 46.
        Assert.Equal((30, 46), (text.Rect.Size.Y, sizer.Rect.Size.Y));
    }

    [Fact]
    public void A_closed_accordion_is_as_high_as_its_title_and_opens_to_its_content_again()
    {
        var (title, content) = (New(new Button()).Height(30), Column(new SceneObject().Height(100)).With(new SizeFitter()));
        var accordion = _stage.Show(Column(title, content).Gap(0).Width(100).With(new Accordion(Theme.Title(), title, content)));
        accordion.Init("Title", accordion.Refresh, hideButton: false);
        // Called while the accordion is still open, before the first click closes it.
        accordion.CaptureSize();

        // The first click closes it to the title's 30, the second opens it to 30 plus the
        // content's 100.
        foreach (var height in new[] { 30, 130 })
        {
            _stage.Click(title.Rect.WorldBox.Center);
            Assert.Equal(height, accordion.Rect.Size.Y);
        }
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 3)]
    public void A_passing_log_entry_fades_after_its_time_or_a_tap(bool isTapped, int seconds)
    {
        var unused = new Template<SceneObject>("", () => Layer());
        _stage.Show(New(new UIController([], [], unused, unused)));
        var text = Theme.Title();
        var sizer = Column(text).Width(100).With(new TextSizer(text));
        var entry = _stage.Show(sizer.With(new LogEntry(text, sizer)));
        entry.Init("Well done", selfDestructable: true, noLifeRoutine: false, dontResizeOnEnable: false);

        _stage.Step(60);
        _stage.Click(new Vector2(0, isTapped ? 0 : 200));
        // Together with the first 60 steps this ends 6 steps short of the limit, and the next 12
        // end 6 beyond it. For 7 seconds the entry is alive at step 414 and gone at 426. A tap at
        // one second leaves it two more.
        _stage.Step(60 * seconds - 66);
        Assert.True(entry.IsAlive);
        _stage.Step(12);
        Assert.False(entry.IsAlive);
    }

    [Theory]
    [InlineData(2280, 0.0379464f, 0.9508929f, 11.875f)]
    [InlineData(2160, 0.1f, 1, 11.25f)]
    [InlineData(1440, 0.1f, 1, 10)]
    public void The_safe_area_and_the_camera_follow_the_proportions_of_the_screen(int height, float bottom, float top, float cameraSize)
    {
        Display.Current.Resolution = new Vector2(1080, height);
        // The lowest tenth of the screen is cut off. Up to twice as high as wide that gives a
        // plain 0.1 and 1, and the higher screen gets other anchors at both ends.
        Display.Current.SafeArea = Box.Between(new Vector2(0, height / 10), Display.Current.Resolution);
        var area = _stage.Show(Layer().Also(new SafeArea(SafeArea.Axes.Vertical)));
        var camera = _stage.Show(New(new Camera()).Also(new CameraResizer()));

        _stage.Step();

        Assert.Equal((bottom, top), (area.Rect.AnchorMin.Y, area.Rect.AnchorMax.Y));
        Assert.Equal(cameraSize, camera.OrthographicSize, tolerance: 0.001f);
    }
}
