/*
 * Measures and places children in two different ways, depending on whether the axis is the main
 * one. Measure adds sizes up along the main axis and takes the largest across it, storing totals
 * that include padding. Arrange reads those totals back to share out spare or missing room, so
 * each axis must be measured before it is arranged. The horizontal calculation comes first of all,
 * since it refreshes the child list.
 */
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Lines children up one after another along one axis and lines them up across the other: the ground of rows and columns.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    float spacing;
    /// <summary>
    /// All four start as false, so a group moves its children but leaves their sizes alone until
    /// told otherwise.
    /// </summary>
    bool controlWidth, controlHeight, expandWidth, expandHeight;

    /// <summary>Interface pixels between neighbouring children.</summary>
    public float Spacing { get => spacing; set => Change(ref spacing, value); }
    /// <summary>Whether the group sets its children's widths from what they ask for; otherwise it keeps them.</summary>
    public bool ChildControlWidth { get => controlWidth; set => Change(ref controlWidth, value); }
    public bool ChildControlHeight { get => controlHeight; set => Change(ref controlHeight, value); }
    /// <summary>Whether every child counts as flexible in width, so spare room is shared among them all.</summary>
    public bool ChildForceExpandWidth { get => expandWidth; set => Change(ref expandWidth, value); }
    public bool ChildForceExpandHeight { get => expandHeight; set => Change(ref expandHeight, value); }

    /// <summary>The axis the children follow one another on: 0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        Measure(0);
    }

    public override void CalculateLayoutInputVertical() => Measure(1);
    public override void SetLayoutHorizontal() => Arrange(0);
    public override void SetLayoutVertical() => Arrange(1);

    bool Controls(int axis) => axis == 0 ? controlWidth : controlHeight;
    bool Expands(int axis) => axis == 0 ? expandWidth : expandHeight;

    (float Min, float Preferred, float Flexible) SizesOf(Node child, int axis)
    {
        float min, preferred, flexible;
        if (Controls(axis))
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            // With minimum and preferred equal, a child whose size is kept never gives up room
            // when the group is too small.
            min = preferred = ChildSize(child, axis);
            flexible = 0;
        }
        // Raises only values below 1, so a child that asks for 3 still gets three times the share
        // of one that asks for nothing.
        if (Expands(axis)) flexible = Math.Max(flexible, 1);
        return (min, preferred, flexible);
    }

    void Measure(int axis)
    {
        var along = axis == MainAxis;
        float min = 0, preferred = 0, flexible = 0;
        var children = LaidOutChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var s = SizesOf(children[i], axis);
            if (along)
            {
                min += s.Min;
                preferred += s.Preferred;
                flexible += s.Flexible;
            }
            else
            {
                min = Math.Max(min, s.Min);
                preferred = Math.Max(preferred, s.Preferred);
                flexible = Math.Max(flexible, s.Flexible);
            }
        }
        if (along && children.Count > 1)
        {
            min += spacing * (children.Count - 1);
            preferred += spacing * (children.Count - 1);
        }
        var pad = PaddingOn(axis);
        // Padding is added once here, and Arrange has to take it off again wherever it needs the
        // content alone.
        SetInputs(axis, min + pad, Math.Max(min, preferred) + pad, flexible);
    }

    void Arrange(int axis)
    {
        var children = LaidOutChildren;
        var size = OwnSize(axis);
        var alignment = AlignmentOn(axis);
        if (axis != MainAxis)
        {
            var room = size - PaddingOn(axis);
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                var s = SizesOf(child, axis);
                // A flexible child fills the room and others take their preferred size, but the
                // minimum wins even if it overflows: in a room of 100, a minimum of 20 and
                // preferred 60 give 60, while a minimum of 120 gives 120.
                var taken = Math.Max(s.Min, Math.Min(room, s.Flexible > 0 ? room : s.Preferred));
                var start = StartOffset(axis, taken);
                // A child that keeps its size is aligned inside its slot: 40 wide in a slot of
                // 100, centred, it moves 30 further in.
                if (Controls(axis)) Place(child, axis, start, taken);
                else Place(child, axis, start + (taken - ChildSize(child, axis)) * alignment);
            }
            return;
        }

        var position = PaddingStart(axis);
        var spare = size - TotalPreferred(axis);
        var perFlexible = 0f;
        if (spare > 0)
        {
            // With nobody to take the spare room, the whole line shifts by the alignment.
            // StartOffset subtracts the padding itself, so it is removed from the total first;
            // this branch also avoids dividing by zero.
            if (TotalFlexible(axis) == 0) position = StartOffset(axis, TotalPreferred(axis) - PaddingOn(axis));
            else perFlexible = spare / TotalFlexible(axis);
        }
        // Short of room, every child gives up the same share of what it would like beyond its minimum.
        var towardPreferred = TotalMin(axis) == TotalPreferred(axis) ? 0 : Math.Clamp((size - TotalMin(axis)) / (TotalPreferred(axis) - TotalMin(axis)), 0, 1);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var s = SizesOf(child, axis);
            // With totals of 200 minimum and 300 preferred in a size of 250 the factor is 0.5, so
            // a child between 40 and 100 gets 70. With spare room the factor is 1, or 0 when both
            // totals match, and the flexible share comes on top.
            var taken = s.Min + (s.Preferred - s.Min) * towardPreferred + s.Flexible * perFlexible;
            if (Controls(axis)) Place(child, axis, position, taken);
            else Place(child, axis, position + (taken - ChildSize(child, axis)) * alignment);
            // Advances by the slot rather than the child's own size, so a smaller child that keeps
            // its size does not pull its neighbours closer.
            position += taken + spacing;
        }
    }
}
