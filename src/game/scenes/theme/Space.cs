namespace Vellicor.SceneContent;

/// <summary>The grid that gaps and margins keep to.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 12;
    public const float Large = 16;
    public const float Wide = 24;
    public const float Huge = 32;
}
