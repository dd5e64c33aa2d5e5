/*
 * Works out where each rectangle of a set goes on one shared page. Pack has PackWithin lay out the
 * whole set once for each of a range of row widths, then keeps the layout with the least page
 * area. Places come back in input order, whatever order they were laid in.
 */
using SkiaSharp;

namespace Plumeline.Content.People;

/// <summary>Lays rectangles out in rows, tallest first, on the smallest page it can find.</summary>
internal static class ShelfPacker
{
    private const int Padding = 2;
    private const int WidthStep = 8;
    private const int WidthsTried = 96;

    public static (SKSizeI Page, SKPointI[] Places) Pack(IReadOnlyList<SKSizeI> sizes)
    {
        // The widest rectangle must fit a row with padding on both sides. An empty list makes Max
        // throw.
        var narrowest = sizes.Max(size => size.Width) + (2 * Padding);
        return Enumerable.Range(0, WidthsTried)
            .Select(step => PackWithin(narrowest + (step * WidthStep), sizes))
            .MinBy(layout => layout.Page.Width * layout.Page.Height);
    }

    private static (SKSizeI Page, SKPointI[] Places) PackWithin(int width, IReadOnlyList<SKSizeI> sizes)
    {
        var places = new SKPointI[sizes.Count];
        var next = new SKPointI(Padding, Padding);
        var page = SKSizeI.Empty;
        foreach (var (index, size) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            if (next.X + size.Width + Padding > width)
            {
                // page.Height already holds the padding under the row. At width 14, a 10x20 goes
                // to (2, 2) and a 10x5 then wraps to (2, 24).
                next = new SKPointI(Padding, page.Height);
            }

            places[index] = next;
            next.X += size.Width + Padding;
            page = new SKSizeI(Math.Max(page.Width, next.X), Math.Max(page.Height, next.Y + size.Height + Padding));
        }

        return (page, places);
    }
}
