/*
 * Checks the world boxes the layout engine gives to nodes shown on a test stage, with y growing
 * upward. Tests build a tree, sometimes change it, and compare through Boxes, which runs a layout
 * pass before reading. xUnit makes a new instance per test, so each gets its own stage.
 */
using static Plumeline.Engine.Layout;

namespace Plumeline.Tests.Layouts;

public sealed class LayoutTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Anchors_pin_fill_and_span()
    {
        var pinned = _stage.Show(new SceneObject().Size(40, 20).At(Anchor.TopRight, -10, -5));
        var filling = _stage.Show(new SceneObject().Fill(new Insets(10, 20, 30, 40)));
        var spanning = _stage.Show(New(new AspectRatioFitter(4)).Across(Anchor.Bottom, margin: 20));

        // The numbers imply a stage of 360 by 640 centred on the origin: 180 - 10 - 40 = 130 for
        // the pinned left edge. Insets run left, top, right, bottom, and aspect 4 makes the 320
        // wide span 80 high.
        Assert.Equal([At(130, 295, 40, 20), At(-170, -280, 320, 580), At(-160, -320, 320, 80)], Boxes(pinned, filling, spanning));
    }

    [Fact]
    public void A_row_shares_its_spare_room_by_weight_and_closes_up_over_a_hidden_child()
    {
        var (set, single, triple) = (new SceneObject().Size(40, 20), Spacer().Height(10), new SceneObject().Height(10).Grow(3));
        _stage.Show(Row(set, single, triple).Padding(10).Gap(10).Width(200).At(Anchor.Center));
        // 200 less 20 padding, 20 gaps and the fixed 40 leaves 120, split 1:3 into 30 and 90.
        Assert.Equal([At(-90, -10, 40, 20), At(-40, -5, 30, 10), At(0, -5, 90, 10)], Boxes(set, single, triple));

        single.SetActive(false);
        // The hidden child takes its gap with it: 180 - 40 - 10 = 130.
        Assert.Equal([At(-40, -5, 130, 10)], Boxes(triple));
    }

    [Fact]
    public void A_wrapping_text_pushes_its_column_open_and_only_its_own_path_is_laid_out_again()
    {
        var (text, below) = (New(new Text(20, FontWeight.Regular, Color.Black)), new SceneObject().Height(10));
        text.Value = "one";
        var column = _stage.Show(Column(text, below).Gap(0).Width(70).At(Anchor.Top));
        var (lineHeight, neighbourWork) = (text.Rect.Size.Y, below.Rect.LayoutCount);

        text.Value = "three wide words";

        // Boxes comes before the size checks because it runs the layout pass.
        Assert.Equal([At(-35, 310 - 3 * lineHeight, 70, 10)], Boxes(below));
        Assert.Equal(3 * lineHeight + 10, column.Rect.Size.Y);
        // The neighbour has moved, but an unchanged count shows it was not laid out again.
        Assert.Equal(neighbourWork, below.Rect.LayoutCount);
    }

    private static Box At(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(width, height));

    private static IEnumerable<Box> Boxes(params INode[] nodes)
    {
        Update();
        return nodes.Select(node => node.Owner.Rect.WorldBox);
    }
}
