namespace Vellicor;

/// <summary>A text in a colour tag, for the screen or the log.</summary>
public sealed class ColoredString(string s, string hex)
{
    private readonly string _value = $"<color={hex}>{s}</color>";

    public ColoredString(string s, Color color)
        : this(s, color.ToHex())
    {
    }

    public static implicit operator string(ColoredString text) => text._value;

    public override string ToString() => _value;
}
