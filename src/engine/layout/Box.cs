/*
 * Provides the rectangle arithmetic for layout and hit testing.
 */
namespace Plumeline.Engine;

/// <summary>An upright rectangle, given by its lower left corner (y is up) and its size.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public static Box Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that only share an edge do not overlap, though Contains counts points on the edge.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Enclosing(Box other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Two corners suffice while the matrix only moves and scales; Between reorders them after a
    /// negative scale.
    /// </summary>
    public Box Transformed(in Matrix3x2 matrix) => Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
}
