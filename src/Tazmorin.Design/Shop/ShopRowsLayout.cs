/*
 * Arranges the children of a list in lines: a wide child fills a line alone, and consecutive
 * narrow ones share a line until the next does not fit. BuildLines works out the lines from the
 * current width and preferred sizes, and the height calculation and both placing passes call it
 * first, so none relies on lines left by another. The width must be settled before the height is
 * asked for, because it decides where lines break.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Design.Shop;

/// <summary>The shop list's layout: wide rows one under another, and narrow cells side by side, as many as fit, centred on their line.</summary>
/// <remarks>A child is a cell when its preferred width is at most half the list's inner width.</remarks>
public sealed class ShopRowsLayout : LayoutGroup
{
    /// <summary>
    /// First is an index into LaidOutChildren, so an entry holds only while that list stays the
    /// same.
    /// </summary>
    readonly List<(int First, int Count, bool Cells, float Height)> lines = [];

    /// <summary>Room between two lines.</summary>
    public float Spacing { get; set; }
    /// <summary>Room between two cells of a line.</summary>
    public float CellSpacing { get; set; }

    float InnerWidth => OwnSize(0) - PaddingOn(0);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        // Asks for no width of its own and takes what the parent gives, through a flexible weight
        // of 1.
        SetInputs(0, 0, 0, 1);
    }

    public override void CalculateLayoutInputVertical()
    {
        BuildLines();
        var height = PaddingOn(1);
        // Spacing goes between lines: two rows of 172 with 16 between give 360 plus padding.
        for (var i = 0; i < lines.Count; i++) height += lines[i].Height + (i > 0 ? Spacing : 0);
        SetInputs(1, height, height, 0);
    }

    public override void SetLayoutHorizontal()
    {
        BuildLines();
        var children = LaidOutChildren;
        foreach (var line in lines)
        {
            if (!line.Cells)
            {
                Place(children[line.First], 0, PaddingStart(0), InnerWidth);
                continue;
            }
            // Starting one gap below zero cancels the extra gap the loop adds. Three cells of 200
            // with 22 between give -22 + 3 * 222 = 644.
            var lineWidth = -CellSpacing;
            for (var i = 0; i < line.Count; i++) lineWidth += LayoutUtility.GetPreferredWidth(children[line.First + i]) + CellSpacing;
            var x = PaddingStart(0) + (InnerWidth - lineWidth) / 2;
            for (var i = 0; i < line.Count; i++)
            {
                var child = children[line.First + i];
                var width = LayoutUtility.GetPreferredWidth(child);
                Place(child, 0, x, width);
                x += width + CellSpacing;
            }
        }
    }

    public override void SetLayoutVertical()
    {
        BuildLines();
        var children = LaidOutChildren;
        var y = PaddingStart(1);
        foreach (var line in lines)
        {
            for (var i = 0; i < line.Count; i++)
            {
                var child = children[line.First + i];
                var height = LayoutUtility.GetPreferredHeight(child);
                // A child shorter than its line is centred in it: 100 in a line of 140 starts 20
                // lower.
                Place(child, 1, y + (line.Height - height) / 2, height);
            }
            y += line.Height + Spacing;
        }
    }

    void BuildLines()
    {
        lines.Clear();
        var children = LaidOutChildren;
        var inner = InnerWidth;
        var i = 0;
        while (i < children.Count)
        {
            if (!IsCell(children[i], inner))
            {
                lines.Add((i, 1, false, LayoutUtility.GetPreferredHeight(children[i])));
                i++;
                continue;
            }
            var first = i;
            var used = 0f;
            var height = 0f;
            while (i < children.Count && IsCell(children[i], inner))
            {
                var width = LayoutUtility.GetPreferredWidth(children[i]);
                // With an inner width of 940, cells of 300 and gaps of 22, two use 622 and a third
                // would need 944, so it opens the next line. The first cell skips the test, so
                // each line takes at least one.
                if (i > first && used + CellSpacing + width > inner) break;
                used += (i > first ? CellSpacing : 0) + width;
                height = Math.Max(height, LayoutUtility.GetPreferredHeight(children[i]));
                i++;
            }
            lines.Add((first, i - first, true, height));
        }
    }

    /// <summary>
    /// Exactly half the width still counts as a cell; a preferred width of zero does not, and such
    /// a child gets a full line.
    /// </summary>
    static bool IsCell(Node child, float inner) => LayoutUtility.GetPreferredWidth(child) is > 0 and var w && w <= inner / 2;
}
