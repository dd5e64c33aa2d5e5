/*
 * Holds the colours that layouts refer to by name, so a change here reaches every use. Accent and
 * Go are taken from Colors and follow it.
 */
namespace Vellicor.SceneContent;

public static class Palette
{
    public static readonly Color Ink = Color.Parse("#2B2A4A");
    public static readonly Color Soft = Color.Parse("#7C7A99");
    public static readonly Color Sheet = Color.Parse("#F5F4FC");
    public static readonly Color Card = Color.White;
    public static readonly Color Well = Color.Parse("#ECEAF8");
    public static readonly Color Line = Color.Parse("#CFCBE6");
    public static readonly Color Accent = Colors.Accent;
    public static readonly Color Go = Colors.MoneyPositive;
    public static readonly Color GoWash = Color.Parse("#DFF5E7");
    public static readonly Color Alert = Color.Parse("#FF5C7A");
    public static readonly Color AlertWash = Color.Parse("#FFE4EA");
    public static readonly Color Health = Color.Parse("#FF9DB0");
    public static readonly Color Gold = Color.Parse("#FFDB70");
    public static readonly Color GoldWash = Color.Parse("#FFF3D6");
    /// <summary>
    /// Static fields are set from top to bottom, so Shadow and Scrim must stay below Ink. Above it
    /// they would be made from a Color not yet set.
    /// </summary>
    public static readonly Color Shadow = Ink.Faded(0.1f);
    public static readonly Color Scrim = Ink.Faded(0.5f);
}
