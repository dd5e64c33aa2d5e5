namespace Plumeline.Engine.Ink;

/// <summary>The bits of a choice's <c>flg</c> key.</summary>
[Flags]
internal enum ChoiceFlags
{
    HasCondition = 1,
    HasSpokenText = 2,
    HasBracketedText = 4,
    Fallback = 8,
    OnceOnly = 16,
}
