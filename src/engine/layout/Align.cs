namespace Plumeline.Engine;

/// <summary>Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
