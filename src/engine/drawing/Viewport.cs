namespace Plumeline.Engine;

/// <summary>Fits the layout into a surface of pixels, with bars where the proportions differ.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => Math.Min(Width / Layout.Screen.Size.X, Height / Layout.Screen.Size.Y);

    internal Matrix3x2 WorldToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / PixelsPerUnit;
}
