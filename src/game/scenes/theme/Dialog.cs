using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The frame of a popup: a backdrop that takes all input, and a window around a column of content.</summary>
public sealed class Dialog : INode
{
    private const float Margin = Space.Wide - Space.Tiny;

    public Dialog(params ReadOnlySpan<INode?> content)
    {
        var backdrop = Backdrop();
        var window = Column(Column(content).Gap(Space.Medium).Also(new RectTransformEvents()))
            .Padding(Margin).Width(Sizes.Dialog).Filled(Palette.Card, Sizes.SheetRadius).Also(new FlexibleWindow(2 * Margin));
        Owner = Layer(backdrop, window);
        Motion = new WindowMotion(window, backdrop);
    }

    public SceneObject Owner { get; }

    public WindowMotion Motion { get; }

    public static Image Emblem(string icon) => Icon(icon, Sizes.Emblem);

    public static Text Headline(string? key = null) => Subheading(key).Centered();

    /// <summary>Buttons side by side, sharing the width.</summary>
    public static SceneObject Buttons(params Button[] buttons) => Row([.. buttons.Select(button => button.Grow())]);
}
