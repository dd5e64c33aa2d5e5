namespace Vellicor;

/// <summary>Shows what is left of the cover in play.</summary>
public sealed class ScratchCover(ScratchController controller) : Graphic
{
    protected override void Draw(Painter painter) => controller.DrawCover(painter, Color);
}
