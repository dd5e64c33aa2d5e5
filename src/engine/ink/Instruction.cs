namespace Plumeline.Engine.Ink;

internal sealed record Instruction(Op Op, object? Operand = null)
{
    /// <summary>The operand of those instructions that carry a text, a variable's name or an operator.</summary>
    public string Text => (string)Operand!;

    /// <summary>Where the instruction's path leads; filled in once the whole story has been read.</summary>
    public Position Target { get; set; }
}
