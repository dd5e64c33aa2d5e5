/*
 * Checks pointer, wheel and keyboard input against small scenes on a Stage. Square makes a button
 * that adds its name to _clicks, so the order of that list shows which object received each click.
 * Field makes a text box that takes the focus by itself, so keys reach it without a click. Points
 * are measured from the middle of the screen, where the objects are placed by default.
 */
using static Plumeline.Engine.Layout;

namespace Plumeline.Tests.Inputs;

public sealed class InputTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_pointer_hits_the_front_canvas_and_passes_what_is_clipped_faded_out_or_a_decoration()
    {
        // The window clips its 200-wide button to 100, so a click at x = 75 is inside the button
        // but outside the window and goes to the back.
        var window = _stage.Show(new SceneObject("", Square("front", 200)).Size(100).Also(new Clip()).With(new CanvasGroup()), order: 1);
        _stage.Show(New(new Panel(Color.Red) { CatchesPointer = false }).Fill(), order: 2);
        _stage.Show(Square("back", 300));

        _stage.Click(Vector2.Zero);
        _stage.Click(new Vector2(75, 0));
        // A window that is not interactable still blocks the pointer: this click reaches neither
        // button. Only at zero alpha does it let the click through, hence three entries for four
        // clicks.
        window.Interactable = false;
        _stage.Click(Vector2.Zero);
        window.Alpha = 0;
        _stage.Click(Vector2.Zero);

        Assert.Equal(["front", "back", "back"], _clicks);
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_or_the_focus_is_lost()
    {
        _stage.Show(Square("button", 100));

        _stage.Input.PointerDown(Vector2.Zero);
        // The button reaches only 50 from the middle, so this release is outside it. The second
        // press is released in place, but the focus was lost in between.
        _stage.Input.PointerUp(new Vector2(0, 100));
        _stage.Input.PointerDown(Vector2.Zero);
        _stage.Input.SetFocus(false);
        _stage.Input.PointerUp(Vector2.Zero);
        _stage.Step();

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_list_follows_a_drag_without_a_click_coasts_to_rest_and_stops_at_its_ends()
    {
        // Twenty rows of 100 make 2000 in a window of 300, enough to coast without meeting the
        // end.
        var content = Column([.. Enumerable.Range(0, 20).Select(row => Square($"{row}", 100))]).Gap(0).Across(Anchor.Top);
        var scroll = _stage.Show(new SceneObject("", content).Size(100, 300).With(new ScrollView(content)));

        _stage.Input.PointerDown(Vector2.Zero);
        for (var y = 10; y <= 100; y += 10)
        {
            _stage.Input.PointerMove(new Vector2(0, y));
            _stage.Step();
        }

        Assert.Equal(100, content.Rect.AnchoredPosition.Y);
        _stage.Input.PointerUp(new Vector2(0, 100));
        _stage.Step(180);
        var rest = content.Rect.AnchoredPosition.Y;
        _stage.Step(10);
        // The release leaves some speed, so the list must pass the 100 it was dragged. The ten
        // further frames show that it has really come to rest.
        Assert.InRange(rest, 150, 500);
        Assert.Equal(rest, content.Rect.AnchoredPosition.Y);

        _stage.Input.Wheel(-1000);
        // The window spans 150 to -150, so at the bottom end the last row is centred on -100, and
        // at the top end the first row is centred on 100. Two clicks in all also prove that the
        // drag made none.
        _stage.Click(new Vector2(0, -100));
        Assert.Equal(0, scroll.VerticalNormalizedPosition);
        _stage.Input.Wheel(1000);
        _stage.Click(new Vector2(0, 100));
        Assert.Equal(["19", "0"], _clicks);
    }

    // In the keys: < and > move, ^ is Home, $ is End, - is Backspace, ~ is Delete and @ pastes.
    [Theory]
    [InlineData("Анна<<-л", "Ална")]
    [InlineData("abc^~>x$y", "bxcy")]
    [InlineData("-~<a>>b", "ab")]
    [InlineData("a😀b<-", "ab")]
    [InlineData("12345😀67", "123456")]
    [InlineData("a@", "ax<y>")]
    public void A_field_edits_whole_characters_within_its_length_and_shows_them_as_typed(string keys, string expected)
    {
        // The limit is 6 and the emoji takes two UTF-16 units: after 12345 it does not fit and is
        // refused whole, 6 still fits, and 7 does not. Pasting drops the line break and the tab.
        var (field, text) = Field();
        _stage.Host.Clipboard = "x\r\n<y>\t";

        foreach (var rune in keys.EnumerateRunes())
        {
            Key[] editing = [Key.Left, Key.Right, Key.Home, Key.End, Key.Backspace, Key.Delete, Key.Paste];
            // The position in this string picks the key from the array above, so both must keep
            // the same order.
            if ("<>^$-~@".IndexOf(rune.ToString(), StringComparison.Ordinal) is >= 0 and var index)
            {
                _stage.Input.PressKey(editing[index]);
            }
            else
            {
                _stage.Input.Type(rune.ToString());
            }
        }

        _stage.Step();
        // Typed angle brackets must survive as text: the displayed value, stripped of markup,
        // equals the field's value.
        Assert.Equal((expected, expected), (field.Value, RichText.ToPlain(text.Value)));
    }

    [Fact]
    public void A_field_in_a_window_that_is_closing_takes_no_second_enter()
    {
        var (field, _) = Field();
        var window = field.Owner.Parent!.Add(new CanvasGroup());
        field.Submitted += () =>
        {
            _clicks.Add("submitted");
            window.Interactable = false;
        };

        _stage.Input.PressKey(Key.Enter);
        // Both presses come before the step, so the handler's change to the window must already
        // hold within the same frame.
        _stage.Input.PressKey(Key.Enter);
        _stage.Step();

        Assert.Single(_clicks);
    }

    private (TextInput Field, Text Text) Field()
    {
        var caret = new SceneObject();
        var text = New(new Text(14, FontWeight.Regular, Color.Black)).Fill().Containing(caret);
        return (_stage.Show(new SceneObject("", text).Size(200, 40).With(new TextInput(text, caret) { MaxLength = 6, FocusesOnEnable = true })), text);
    }

    private Button Square(string name, float side)
    {
        var button = New(new Button()).Size(side);
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
