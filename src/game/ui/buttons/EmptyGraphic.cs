namespace Vellicor;

/// <summary>Draws nothing, and still catches the pointer.</summary>
public sealed class EmptyGraphic : Graphic
{
    public EmptyGraphic() => CatchesPointer = true;

    protected override void Draw(Painter painter)
    {
    }
}
