namespace Vellicor;

/// <summary>Rich text tags for the small icons that stand inside texts.</summary>
public static class InlineSprites
{
    public const string Money = "<sprite=\"Money\" name=\"Money\">";
    public const string GreenMoney = "<sprite=\"Money\" name=\"Money\" color=#28AD65>";

    public static string Tinted(string name, string hex) => $"<sprite=\"{name}\" name=\"{name}\" color=\"{hex}\">";
}
