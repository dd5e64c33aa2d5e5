namespace Vellicor.SceneContent;

public static class Sizes
{
    public const float Icon = 24;
    public const float Touch = 32;
    public const float Badge = 40;
    public const float Button = 44;
    public const float Tile = 52;
    public const float Emblem = 72;
    public const float Dialog = 304;

    /// <summary>From the top of the screen to just below the HUD.</summary>
    public const float Hud = 56;
    public const float TabBar = 84;

    public const float TileRadius = 12;
    public const float CardRadius = 16;
    public const float SheetRadius = 24;

    /// <summary>As round as the shape allows.</summary>
    public const float Round = 999;
}
