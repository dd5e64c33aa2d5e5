namespace Vellicor;

/// <summary>A box as high as its text, with padding above and below.</summary>
public sealed class TextSizer(Text text, float padding = 0) : SizableLayout
{
    private RectTransform? _textRect;

    /// <summary>Also moves the text down by the padding.</summary>
    public bool HasPadding { get; init; }

    public float Min { get; init; }

    public float Max { get; init; } = float.PositiveInfinity;

    public void Init() => _textRect = text.Rect;

    /// <summary>Sets the text, and has the box follow on the next frame.</summary>
    public void SetText(string value)
    {
        text.Value = value;
        Init();
        Refresh(onNextFrame: true);
    }

    protected override void RefreshSizableLayout()
    {
        Layout.Update();
        var height = Math.Clamp(text.PreferredHeight, Min, Max);
        if (HasPadding)
        {
            _textRect?.AnchoredPosition = _textRect.AnchoredPosition.WithY(-padding);
        }

        _textRect?.SetHeight(height);
        Rect.SetHeight(height + 2 * padding);
    }
}
