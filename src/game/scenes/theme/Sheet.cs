using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The frame of a window screen: a sheet that rises from the bottom and can be dragged down or tapped away.</summary>
public sealed class Sheet : INode
{
    private const float Top = 84;
    private const float DismissDistance = 96;

    /// <param name="bottomInset">Room to leave for what lies over the sheet's lower edge.</param>
    public Sheet(string name, Text title, INode body, float bottomInset = 0)
    {
        var backdrop = Backdrop();
        backdrop.Named("Backdrop").With(new Button { ShowsState = false }).Also(new ShowMainScreenButton());
        var grip = Shape(Palette.Line, Sizes.Round).Size(Sizes.Badge, Space.Tiny).At(Anchor.Top, y: -Space.Small);
        var header = Row(title.OneLine().Grow(), GlyphButton("CloseButton", "Cross", Palette.Soft, new ShowMainScreenButton()), grip)
            .Padding(new Insets(Space.Large + Space.Tiny, Space.Medium, Space.Small, 0));
        var handle = New(new EmptyGraphic()).Named("DragHandle").Fill(new Insets(0, 0, Sizes.Tile, 0));

        // It reaches below the screen, so that its bounce never shows its lower corners.
        var window = Column(header.Containing(handle), body.Grow()).Gap(0).Padding(new Insets(0, 0, 0, bottomInset + Space.Huge))
            .Filled(Palette.Sheet, Sizes.SheetRadius).Fill(new Insets(0, Top, 0, -Space.Huge));
        window.Add(new Swiper(backdrop, window, DismissDistance));
        Owner = Layer(backdrop, window).Named(name).Inactive();
        Motion = new WindowMotion(window, backdrop);
    }

    public SceneObject Owner { get; }

    public WindowMotion Motion { get; }
}
