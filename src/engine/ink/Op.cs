namespace Plumeline.Engine.Ink;

internal enum Op
{
    Nothing,

    /// <summary>Steps into the container that is the operand.</summary>
    Enter,
    Text,
    NewLine,
    Glue,
    BeginTag,
    EndTag,
    BeginString,
    EndString,
    Push,
    PushTarget,
    PushVariable,
    PushVisits,
    Duplicate,
    Pop,
    Print,
    Unary,
    Binary,
    SetGlobal,
    SetTemporary,
    Divert,
    DivertIf,
    DivertToVariable,
    Offer,

    /// <summary>Stops the flow and leaves the choices offered so far.</summary>
    Done,

    /// <summary>Ends the story, whatever was offered.</summary>
    End,
}
