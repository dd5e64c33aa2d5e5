/*
 * Lays spans out greedily from left to right in the constructor, using a cursor, _x, on the last
 * line. AddText cuts text into words, BreakUnlessRoomFor starts a new line when the next item
 * would pass the limit, and Add records the item and moves the cursor. Neighbouring words of one
 * style are joined into one Piece. Line widths leave out a trailing space, so it neither forces a
 * wrap nor upsets alignment.
 */
using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>Rich text broken into lines. Coordinates run from its top left corner, y down.</summary>
internal sealed class TextBlock
{
    private const float LineSpacing = 1.35f;
    private const float SpriteSize = 1.2f;

    // Widths pass through layout arithmetic, which may lose a hair of them.
    private const float Tolerance = 0.05f;

    private readonly SKFont _font;
    private readonly float _limit;
    private float _x;

    public TextBlock(List<TextSpan> spans, SKFont font, float widthLimit)
    {
        _font = font;
        _limit = widthLimit + Tolerance;
        foreach (var span in spans)
        {
            if (span.Sprite is null)
            {
                AddText(span);
            }
            else
            {
                BreakUnlessRoomFor(font.Size * SpriteSize);
                Add(span, font.Size * SpriteSize, font.Size * SpriteSize);
            }
        }
    }

    public List<Piece> Pieces { get; } = [];

    public List<float> LineWidths { get; } = [0];

    public float LineHeight => MathF.Round(_font.Size * LineSpacing);

    public float Width { get; private set; }

    /// <summary>
    /// A text of newlines alone has no pieces and so no height; beside any piece, empty lines count
    /// in full.
    /// </summary>
    public float Height => Pieces.Count == 0 ? 0 : LineWidths.Count * LineHeight;

    private void AddText(TextSpan span)
    {
        for (var rest = span.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest[0] == '\n')
            {
                Break();
                rest = rest[1..];
                continue;
            }

            // At a leading space the word is empty and has no width, but the space is still added
            // below, so runs of spaces keep their advance.
            var word = rest[..(rest.IndexOfAny(' ', '\n') is >= 0 and var end ? end : rest.Length)];
            var width = _font.MeasureText(word);
            BreakUnlessRoomFor(width);
            if (width > _limit)
            {
                // A word wider than a whole line is cut to what fits, and the rest goes round the
                // loop again. Taking at least one character keeps the loop from standing still at
                // a very small limit.
                word = word[..Math.Max(1, _font.BreakText(word, _limit))];
                width = _font.MeasureText(word);
            }

            var length = word.Length + (rest[word.Length..] is [' ', ..] ? 1 : 0);
            Add(span with { Text = rest[..length].ToString() }, width, _font.MeasureText(rest[..length]));
            rest = rest[length..];
        }
    }

    private void BreakUnlessRoomFor(float width)
    {
        // The first item of a line stays there even when too wide; breaking before it would only
        // leave an empty line.
        if (_x > 0 && _x + width > _limit)
        {
            Break();
        }
    }

    private void Break()
    {
        LineWidths.Add(0);
        _x = 0;
    }

    /// <param name="advance">The width with the space that follows, which may hang over the edge.</param>
    private void Add(TextSpan span, float width, float advance)
    {
        var line = LineWidths.Count - 1;
        // With the texts made equal, the record comparison tests only colour, link and sprite.
        if (Pieces is [.., var last] && last.Line == line && span.Sprite is null && last.Span with { Text = span.Text } == span)
        {
            // The new width takes in the space between the words. With words of 40 and 45 and a
            // space of 5, the first ends at 40 and the cursor at 45, so the joined piece is 90
            // wide.
            Pieces[^1] = new Piece(span with { Text = last.Span.Text + span.Text }, line, last.X, _x + width - last.X);
        }
        else
        {
            Pieces.Add(new Piece(span, line, _x, width));
        }

        LineWidths[line] = _x + width;
        Width = Math.Max(Width, _x + width);
        _x += advance;
    }

    public sealed record Piece(TextSpan Span, int Line, float X, float Width)
    {
        /// <summary>
        /// Made by Text at the first drawing and kept for as long as the piece.
        /// </summary>
        public SKTextBlob? Glyphs { get; set; }

        public Sprite? Picture { get; set; }
    }
}
