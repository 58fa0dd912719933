/*
 * Rebuild picks one of the two layouts by the Layout property, then clamps the scroll position
 * against the height set here. Both layouts walk the direct children in order, skip inactive ones,
 * pin the rest to the top centre and place them downwards with negative Y. The content keeps its
 * width.
 */
using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>The layouts: the content's active children stacked from the top, or in a grid of equal cells.</summary>
public partial class ScrollRect
{
    private void LayOutVertical(RectTransform content)
    {
        var y = Padding;
        var placed = 0;
        for (var i = 0; i < content.ChildCount; i++)
        {
            if (content.GetChild(i) is not RectTransform child || !child.SceneObject.ActiveSelf)
            {
                continue;
            }

            var size = child.Size;
            PinToTop(child, size);
            // The pivot terms put the child's top edge at -y and its middle on the centre line,
            // whatever its pivot.
            child.AnchoredPosition = new Vector2((child.Pivot.X - 0.5f) * size.X, -(y + (1f - child.Pivot.Y) * size.Y));
            y += size.Y + Spacing.Y;
            placed++;
        }

        // y ends one gap past the last child, so that gap comes off.
        var height = placed == 0 ? Padding * 2f : y - Spacing.Y + Padding;
        content.SetSize(new Vector2(content.Size.X, height));
    }

    private void LayOutGrid(RectTransform content)
    {
        var cell = CellSize;
        // The extra gap offsets the one the last column lacks: width 620, cells 200, gap 10 give
        // 630 / 210 = 3. The minimum of 1 keeps the divisions by columns valid.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((content.Size.X + Spacing.X) / (cell.X + Spacing.X)));
        var blockWidth = columns * cell.X + (columns - 1) * Spacing.X;
        var placed = 0;
        for (var i = 0; i < content.ChildCount; i++)
        {
            if (content.GetChild(i) is not RectTransform child || !child.SceneObject.ActiveSelf)
            {
                continue;
            }

            var column = placed % columns;
            var row = placed / columns;
            PinToTop(child, cell);
            child.AnchoredPosition = new Vector2(
                -blockWidth * 0.5f + column * (cell.X + Spacing.X) + child.Pivot.X * cell.X,
                -(Padding + row * (cell.Y + Spacing.Y) + (1f - child.Pivot.Y) * cell.Y));
            placed++;
        }

        // Rounds up: 7 children in 3 columns take 3 rows.
        var rows = (placed + columns - 1) / columns;
        var height = rows == 0 ? Padding * 2f : Padding * 2f + rows * cell.Y + (rows - 1) * Spacing.Y;
        content.SetSize(new Vector2(content.Size.X, height));
    }

    /// <summary>Anchors a child at the content's top centre, keeping the given size.</summary>
    private static void PinToTop(RectTransform child, Vector2 size)
    {
        var top = new Vector2(0.5f, 1f);
        if (child.AnchorMin != top || child.AnchorMax != top)
        {
            child.AnchorMin = top;
            child.AnchorMax = top;
        }

        child.SizeDelta = size;
    }
}
