namespace Plumeline.Engine.Ink;

/// <summary>A run of instructions: a knot, a stitch, a gather, a choice's body or a nameless group.</summary>
internal sealed class Container(Container? parent, int? indexInParent)
{
    public Container? Parent { get; } = parent;

    /// <summary>None for a container that only a divert reaches: the flow stops at its end.</summary>
    public int? IndexInParent { get; } = indexInParent;

    public List<Instruction> Content { get; } = [];

    public Dictionary<string, Container> Named { get; } = [];

    /// <summary>Gathers and choices count every pass over their start; knots count every arrival from outside.</summary>
    public bool CountsAtStart { get; set; }

    public Container? ChildAt(int index) => Content.ElementAtOrDefault(index)?.Operand as Container;

    public bool Encloses(Container? other) => other is not null && (other == this || Encloses(other.Parent));
}
