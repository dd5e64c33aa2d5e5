using System.Text;

namespace Plumeline.Engine.Ink;

/// <summary>Gathers text, line breaks, glue and tags into finished lines.</summary>
internal sealed class LineWriter
{
    private readonly List<Line> _lines = [];
    private readonly StringBuilder _text = new();
    private List<string> _tags = [];

    // A break is only provisional: glue may still undo it, until more words or a tag arrive.
    private bool _broken;
    private bool _glued;

    // Lines of nothing but spaces after a provisional break; they count only if the break does.
    private int _blankLines;
    private bool _spaceAfterBreak;

    /// <summary>Trims the text and makes each run of spaces and tabs one space.</summary>
    public static string Tidy(string text) => string.Join(' ', text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));

    public void Write(string text)
    {
        if (text.AsSpan().ContainsAnyExcept(' ', '\t'))
        {
            CommitBrokenLine();
            _glued = false;
        }

        if (_broken)
        {
            _spaceAfterBreak = true;
        }
        else
        {
            _text.Append(text);
        }
    }

    public void Tag(string tag)
    {
        CommitBrokenLine();
        _tags.Add(Tidy(tag));
    }

    public void Break()
    {
        _blankLines += _spaceAfterBreak ? 1 : 0;
        _spaceAfterBreak = false;
        _broken = !_glued && (_text.Length > 0 || _tags.Count > 0);
    }

    public void Glue()
    {
        ForgetBreak();
        _glued = true;
    }

    /// <summary>Everything written; there is always at least one line, though it may be empty.</summary>
    public List<Line> Finish()
    {
        Commit();
        return _lines;
    }

    private void CommitBrokenLine()
    {
        if (_broken)
        {
            Commit();
            _lines.AddRange(Enumerable.Repeat(new Line("\n", []), _blankLines));
            ForgetBreak();
        }
    }

    private void Commit()
    {
        _lines.Add(new Line(Tidy(_text.ToString()) + (_broken ? "\n" : ""), _tags));
        _text.Clear();
        _tags = [];
    }

    private void ForgetBreak()
    {
        _broken = false;
        _blankLines = 0;
        _spaceAfterBreak = false;
    }
}
