/*
 * Edits a single line of text at a caret, an index into Value that stays between 0 and its length.
 * Typed and pasted text enters through Insert and keys through Edit, and both change the text
 * through the Value setter, which refreshes what is shown and tells the listeners. Only the field
 * that the run's input holds as focused shows its caret, which LateUpdate places and blinks.
 */
using System.Globalization;
using System.Text;

namespace Plumeline.Engine;

/// <summary>One line of text that the user edits. What is typed is never read as rich text.</summary>
/// <param name="caret">A thin object below <paramref name="text"/>, pinned to its left edge.</param>
public sealed class TextInput(Text text, INode caret, INode? placeholder = null) : Control
{
    private const double BlinkSeconds = 0.5;

    private int _caret;

    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public int MaxLength { get; init; } = int.MaxValue;

    public bool IsSecret { get; init; }

    public bool FocusesOnEnable { get; init; }

    /// <summary>Where Tab moves the focus.</summary>
    public TextInput? NextField { get; set; }

    public string Value
    {
        get;
        set
        {
            field = value;
            // Comes before the listeners run, since a shorter text would otherwise leave the caret
            // past its end.
            _caret = Math.Min(_caret, value.Length);
            // One dot for each UTF-16 unit keeps Shown as long as Value, so the caret index fits
            // both.
            Shown = IsSecret ? new string('•', value.Length) : value;
            text.Value = RichText.Literal(Shown);
            placeholder?.SetActive(value.Length == 0);
            ValueChanged?.Invoke(value);
        }
    } = "";

    private string Shown { get; set; } = "";

    private bool IsFocused => Run.Current.Input.FocusedField == this;

    /// <summary>
    /// Steps over both halves of a surrogate pair, so that the caret never splits one: from 5, just
    /// after an emoji, it goes to 3.
    /// </summary>
    private int Previous => _caret == 0 ? 0 : _caret - (char.IsLowSurrogate(Value[_caret - 1]) ? 2 : 1);

    private int Next => _caret == Value.Length ? _caret : _caret + (char.IsHighSurrogate(Value[_caret]) ? 2 : 1);

    public void Focus()
    {
        Run.Current.Input.FocusedField = this;
        _caret = Value.Length;
    }

    internal void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            // Line breaks count as control characters, so pasted lines are joined. A rune that
            // does not fit is skipped, yet a shorter one after it may still go in.
            if (IsPrintable(rune) && Value.Length + rune.Utf16SequenceLength <= MaxLength)
            {
                Value = Value.Insert(_caret, rune.ToString());
                _caret += rune.Utf16SequenceLength;
            }
        }
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Remove(Previous, _caret);
                break;
            case Key.Delete:
                Remove(_caret, Next);
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Tab:
                NextField?.Focus();
                break;
            case Key.Paste:
                Insert(Run.Current.Host.Clipboard);
                break;
            default:
                _caret = key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, _ => Value.Length };
                break;
        }
    }

    protected override void Activate(PointerEvent pointer)
    {
        Focus();
        var x = text.Rect.ToLocal(pointer.Position).X - text.Rect.Local.Min.X;
        // Walks back from the end while the click lies left of the middle of the character before
        // the caret. With edges at 10 and 20 and a click at 12, 10 + 20 > 24 moves the caret to
        // 10; then 0 + 10 > 24 fails and it stays.
        while (_caret > 0 && text.AdvanceOf(Shown.AsSpan(0, Previous)) + text.AdvanceOf(Shown.AsSpan(0, _caret)) > 2 * x)
        {
            _caret = Previous;
        }
    }

    protected override void OnEnable()
    {
        if (FocusesOnEnable)
        {
            Focus();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            Run.Current.Input.FocusedField = null;
        }
    }

    protected override void LateUpdate()
    {
        caret.SetActive(IsFocused && Time.RealTime % (2 * BlinkSeconds) < BlinkSeconds);
        caret.Owner.Rect.AnchoredPosition = new Vector2(text.AdvanceOf(Shown.AsSpan(0, _caret)), 0);
    }

    private static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune) is not
        (UnicodeCategory.Control or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private void Remove(int from, int to)
    {
        // Moved first, so that listeners to the new value already see the caret in place.
        _caret = from;
        Value = Value[..from] + Value[to..];
    }
}
