/*
 * Draws rich text and reports its natural size to the layout through IMeasurable. RichText parses
 * Value into spans and TextBlock breaks them into placed pieces; BlockFor picks the block for a
 * width, and BoxOf turns a piece's place into a box for both drawing and link lookup. The
 * unwrapped block serves wherever the text fits, and one wrapped block is kept for the last
 * narrower width. A new Value drops both blocks and invalidates the Rect.
 */
using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>Rich text that wraps to its object's width and gives the object its natural size.</summary>
public sealed class Text : Graphic, IMeasurable
{
    private const string InlineSpriteFolder = "Sprites/Icons/";
    private const float CapHeight = 0.714f;
    private const float SpriteShadeOpacity = 0.35f;

    private readonly float _size;
    private readonly FontWeight _weight;
    /// <summary>
    /// Size and weight are fixed at construction, so a block goes stale only through Value. Colour
    /// and alignment are applied at drawing and leave it valid.
    /// </summary>
    private TextBlock? _unwrapped;
    private (float Width, TextBlock Block)? _wrapped;

    public Text(float size, FontWeight weight, Color color)
    {
        _size = size;
        _weight = weight;
        Color = color;
    }

    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (_unwrapped, _wrapped) = (null, null);
                Rect.Invalidate();
            }
        }
    } = "";

    public Align Align { get; set; }

    /// <summary>Never wraps: a text that is too wide is drawn smaller.</summary>
    public bool IsSingleLine { get; set; }

    /// <summary>The height that the text needs at its present width.</summary>
    public float PreferredHeight => BlockFor(Rect.Size.X).Height;

    private SKFont Font => Run.State<Fonts>().Get(_weight, _size);

    /// <summary>
    /// With an infinite limit only newline characters break lines, so the width is that of the
    /// longest written line.
    /// </summary>
    private TextBlock Unwrapped => _unwrapped ??= new TextBlock(RichText.Parse(Value), Font, float.PositiveInfinity);

    /// <summary>The id of the link under a point of the screen.</summary>
    public string? FindLink(Vector2 worldPoint)
    {
        var local = Rect.ToLocal(worldPoint);
        var block = BlockFor(Rect.Size.X);
        // Local y runs up and block y runs down from the top left corner, hence the subtraction
        // from Max.Y.
        return block.Pieces.Find(piece =>
            piece.Span.Link is not null && BoxOf(block, piece).Contains(local.X - Rect.Local.Min.X, Rect.Local.Max.Y - local.Y))?.Span.Link;
    }

    float IMeasurable.PreferredWidth() => Unwrapped.Width;

    float IMeasurable.PreferredHeight(float width) => BlockFor(width).Height;

    /// <summary>How far from the left edge a beginning of the text ends.</summary>
    internal float AdvanceOf(ReadOnlySpan<char> beginning) => Font.MeasureText(beginning) * Shrink(Unwrapped);

    protected override void OnAttached()
    {
        base.OnAttached();
        Rect.Content = this;
    }

    protected override void Draw(Painter painter)
    {
        var block = BlockFor(Rect.Size.X);
        var shrink = Shrink(block);
        if (shrink < 1)
        {
            // Scaling about the left edge and the middle height keeps the text's start and centre
            // line in place. A text that needs shrinking has no spare width, so alignment does not
            // shift it.
            painter.Canvas.Scale(shrink, shrink, 0, Rect.Size.Y / 2);
        }

        foreach (var piece in block.Pieces)
        {
            var box = BoxOf(block, piece);
            if (piece.Span.Sprite is not null)
            {
                // A square as wide as the piece, centred on the line's middle height.
                DrawSprite(painter, piece, SKRect.Create(box.Left, box.MidY - box.Width / 2, box.Width, box.Width));
            }
            else if ((piece.Glyphs ??= SKTextBlob.Create(piece.Span.Text, Font)) is { } glyphs)
            {
                // DrawText takes the baseline. Half a capital's height below the middle centres
                // capitals on the line: at size 20 that is 20 * 0.714 / 2 = 7.14.
                painter.Canvas.DrawText(glyphs, box.Left, box.MidY + _size * CapHeight / 2, painter.Fill(piece.Span.Color ?? Color));
            }
        }
    }

    // The icons keep their own colours; a tag's colour tints the shade under them.
    private static void DrawSprite(Painter painter, TextBlock.Piece piece, SKRect box)
    {
        if ((piece.Picture ??= Run.Current.Assets.LoadSprite(InlineSpriteFolder + piece.Span.Sprite)) is not { } picture)
        {
            return;
        }

        if (piece.Span.Color is { } tint)
        {
            // Drawn first and one unit lower, so that the shade shows from beneath the icon.
            painter.DrawSprite(picture, SKRect.Create(box.Left, box.Top + 1, box.Width, box.Height), tint.Faded(SpriteShadeOpacity), ImageMaterial.Silhouette);
        }

        painter.DrawSprite(picture, box, Color.White);
    }

    /// <summary>
    /// A block 250 wide in a Rect 200 wide gives 0.8; a text that fits is never enlarged.
    /// </summary>
    private float Shrink(TextBlock block) => IsSingleLine && block.Width > Rect.Size.X ? Rect.Size.X / block.Width : 1;

    private SKRect BoxOf(TextBlock block, TextBlock.Piece piece)
    {
        var spare = Math.Max(0, Rect.Size.X - block.LineWidths[piece.Line]);
        // A line of 140 in a width of 200 has 60 to spare: Center starts it at 30, End at 60,
        // other alignments at 0.
        var left = piece.X + (Align == Align.Center ? spare / 2 : Align == Align.End ? spare : 0);
        return SKRect.Create(left, (Rect.Size.Y - block.Height) / 2 + piece.Line * block.LineHeight, piece.Width, block.LineHeight);
    }

    private TextBlock BlockFor(float width)
    {
        if (IsSingleLine || width <= 0 || Unwrapped.Width <= width)
        {
            return Unwrapped;
        }

        // Only one width is remembered, so asking for two wrapped widths in turn rebuilds the
        // block each time.
        if (_wrapped?.Width != width)
        {
            _wrapped = (width, new TextBlock(RichText.Parse(Value), Font, width));
        }

        return _wrapped.Value.Block;
    }
}
