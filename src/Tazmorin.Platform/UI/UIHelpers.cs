using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Platform.UI;

/// <summary>Small helpers shared by the whole game: walking collections, bringing list items into view, and the world rectangles of interface elements.</summary>
/// <remarks>Positions and sizes are in world units (192 interface pixels to a unit) and times in seconds.</remarks>
public static class UIHelpers
{
    static readonly Func<float, float> Linear = static t => t;

    // ---- walking ----

    public static void ForEach<T>(this T[] array, Action<T> action)
    {
        for (var i = 0; i < array.Length; i++) action(array[i]);
    }

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence) action(item);
    }

    public static void ForEach<T>(this T[] array, Action<T, int> action)
    {
        for (var i = 0; i < array.Length; i++) action(array[i], i);
    }

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T, int> action)
    {
        var index = 0;
        foreach (var item in sequence) action(item, index++);
    }

    /// <summary>The value stored under the key, even an empty one; the fallback only when the key is not there.</summary>
    public static TValue GetOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key, TValue fallback = default!)
    {
        ArgumentNullException.ThrowIfNull(key);
        return dictionary.TryGetValue(key, out var value) ? value : fallback;
    }

    public static void Repeat(int count, Action<int> action)
    {
        for (var i = 0; i < count; i++) action(i);
    }

    // ---- scrolling into view ----

    /// <summary>Brings the target's pivot to the origin of the nearest scroll view above it, at once and without limits.</summary>
    public static void ScrollTo(Node target)
    {
        if (target.Stage != null) LayoutRebuilder.For(target.Stage).RebuildPending();
        var scroll = target.GetComponentInParent<ScrollView>();
        if (scroll == null || scroll.Content.Rect == null) return;
        var c = scroll.WorldToLocal(NodeSpace.WorldPosition(scroll.Content));
        var t = scroll.WorldToLocal(NodeSpace.WorldPosition(target));
        scroll.Content.Rect.AnchoredPosition = new Vector2(c.X - t.X, c.Y - t.Y);
    }

    /// <summary>Scrolls the nearest scroll view above the element until the element's top edge stands <paramref name="padding"/> below the view's top edge.</summary>
    /// <remarks>With no time the content is there when the call returns; otherwise it moves once a frame until the time is up or the player touches the screen.</remarks>
    public static void VerticalScrollTo(Node element, float padding = 0, float time = 0, Func<float, float>? curve = null)
    {
        var scroll = element.GetComponentInParent<ScrollView>();
        if (scroll == null) return;
        var viewTop = GetWorldRect(scroll.Node).Y;
        var elementTop = GetWorldRect(element).Y;
        var delta = elementTop - (viewTop - padding);
        var from = NodeSpace.WorldPosition(scroll.Content).Y;
        var to = from - delta;
        VerticalScrollProccess(scroll, from, to, time, curve).Forget();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Scroll delta {0} (from: {1}, to: {2} )", delta, elementTop, viewTop - padding));
    }

    static async Task VerticalScrollProccess(ScrollView scroll, float from, float to, float time, Func<float, float>? curve)
    {
        curve ??= Linear;
        var stage = Stage.Current;
        scroll.Velocity = Vector2.Zero;
        var start = NodeSpace.WorldPosition(scroll.Content);
        var progress = 0f;
        if (time <= 0)
        {
            progress = 1;
            time = 1;
        }
        do
        {
            progress = Math.Min(progress + stage.Clock.DeltaTime / time, 1);
            if (!scroll.Content.Exists()) return;
            NodeSpace.SetWorldPosition(scroll.Content, start with { Y = from + (to - from) * curve(progress) });
            await Waits.Delay(1);
        }
        while (progress < 1 && !PointerRouter.For(stage).IsPrimaryDown);
    }

    // ---- rectangles ----

    /// <summary>The element's world rectangle from its top-left corner: for an upright element y is its top edge and the height is negative.</summary>
    public static Rectangle GetWorldRect(Node element)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        RectHelpers.GetWorldCorners(element, corners);
        var topLeft = corners[1];
        var bottomRight = corners[3];
        return new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    /// <summary>Whether the element overlaps the view, grown by the given shares of its own size; touching edges do not count.</summary>
    public static bool IsVisibleAt(Node element, Node view, float expandHeightMnf = 0, float expandWidthMnf = 0) =>
        GetWorldRect(element).Overlaps(Expand(GetWorldRect(view), expandHeightMnf, expandWidthMnf));

    /// <summary>Grows the rectangle evenly on both sides by shares of its own size; the width share defaults to the height's.</summary>
    public static Rectangle Expand(Rectangle rect, float heightAdd = 0, float? widthAdd = null)
    {
        var w = widthAdd ?? heightAdd;
        if (heightAdd == 0 && w == 0) return rect;
        return new Rectangle(rect.X - rect.Width * w * 0.5f, rect.Y - rect.Height * heightAdd * 0.5f, rect.Width * (w + 1), rect.Height * (heightAdd + 1));
    }

    /// <summary>The height a list's content needs: its active children's own heights, plus the column's spacing between them.</summary>
    public static float CalculateMinHeight(Node content)
    {
        float height = 0;
        var counted = 0;
        foreach (var child in content.Children)
        {
            if (!child.ActiveSelf) continue;
            height += child.Rect?.SizeDelta.Y ?? 0;
            counted++;
        }
        var column = content.GetComponent<VerticalLayoutGroup>();
        if (column != null && counted > 0) height += column.Spacing * (counted - 1);
        return height;
    }

    public static Rectangle SetHeight(Rectangle rect, float height) => rect with { Height = height };
    public static Rectangle LeftOffset(Rectangle rect, float offset) => new(rect.X + offset, rect.Y, rect.Width - offset, rect.Height);
    public static Rectangle RightOffset(Rectangle rect, float offset) => rect with { Width = rect.Width - offset };

    /// <summary>Cuts the rectangle into side-by-side parts, by shares or, when absolute, by fixed widths with the parts at or below 0 sharing the rest.</summary>
    public static Rectangle[] SplitHorizontal(Rectangle rect, float[] parts, bool absolute = false, float relativePartMin = 10)
    {
        var widths = new float[parts.Length];
        if (absolute)
        {
            float fixedWidth = 0;
            var shared = 0;
            foreach (var p in parts)
            {
                if (p > 0) fixedWidth += p;
                else shared++;
            }
            var rest = Math.Max(rect.Width - fixedWidth, relativePartMin);
            for (var i = 0; i < parts.Length; i++) widths[i] = parts[i] > 0 ? parts[i] : rest / shared;
        }
        else
        {
            var sum = parts.Sum();
            for (var i = 0; i < parts.Length; i++) widths[i] = rect.Width * (parts[i] / sum);
        }
        var result = new Rectangle[parts.Length];
        var x = rect.X;
        for (var i = 0; i < parts.Length; i++)
        {
            result[i] = new Rectangle(x, rect.Y, widths[i], rect.Height);
            x += widths[i];
        }
        return result;
    }

    public static Vector3IntSerializable ToSerializable(Vector3Int v) => new(v);
}
