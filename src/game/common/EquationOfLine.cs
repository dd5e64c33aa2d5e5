/*
 * Gives Y on the endless line through two points, whose X must differ.
 */
namespace Vellicor;

public sealed class EquationOfLine(Vector2 point1, Vector2 point2)
{
    public float GetY(float x) => point1.Y + (x - point1.X) * (point2.Y - point1.Y) / (point2.X - point1.X);
}
