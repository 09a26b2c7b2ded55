using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Platform.UI;

/// <summary>Animates a list's refresh: items whose key stays glide from their old place to the new one, new items grow from nothing.</summary>
public class LayoutMovableRefresher : Component
{
    /// <summary>How long the animation of one refresh lasts, in seconds.</summary>
    public const float RefreshSeconds = 0.3f;

    /// <summary>The pause after emptying the list on the first refresh, so that the layout settles.</summary>
    public const int FirstRefreshSettleMs = 20;

    /// <summary>An item view that can be followed across refreshes by its key.</summary>
    public interface IMovableItemView
    {
        string Key { get; }
        Node transform { get; }
    }

    /// <summary>One item's animation of the last refresh.</summary>
    public sealed class MovingProccess
    {
        public enum Type
        {
            OFFSET = 0,
            HIDE = 1,
            SHOW = 2,
        }

        public Type type;
        public required string key;
        public required IMovableItemView view;
        public Vector3 from;
        public Vector3 to;
    }

    readonly List<MovingProccess> refreshProccess = [];
    float refreshTimestamp;
    readonly float refreshTime = RefreshSeconds;
    bool refreshing;
    bool init;

    /// <summary>Progress of a move over the normalised time; linear when none is given.</summary>
    public Func<float, float>? offsetCurve;

    /// <summary>Scale of a growing item over the normalised time; linear when none is given.</summary>
    public Func<float, float>? showingScaleCurve;

    /// <summary>Scale of a vanishing item; vanished items are gone at once, so nothing reads it yet.</summary>
    public Func<float, float>? hidingScaleCurve;

    /// <summary>Turns off the re-activation of an item that starts growing (which makes its texts lay out again).</summary>
    public bool disableScalingTextHack;

    public bool IsRefreshing => refreshing;
    public IReadOnlyList<MovingProccess> Proccesses => refreshProccess;

    /// <summary>Replaces the list's models and animates the change; started without being awaited.</summary>
    public async Task Refreshing<TItem, TModel>(UIList<TItem, TModel> list, IEnumerable<TModel> models)
        where TItem : UIView<TModel>, IMovableItemView
    {
        if (!init)
        {
            refreshing = false;
            init = true;
            list.Models.Clear();
            list.RefreshModels();
            await Waits.Delay(FirstRefreshSettleMs);
        }

        refreshProccess.Clear();
        foreach (var view in list.Views)
            refreshProccess.Add(new MovingProccess { type = MovingProccess.Type.HIDE, key = view.Key, view = view, from = PositionOf(view.transform) });

        list.SetModeles(models);

        foreach (var view in list.Views)
        {
            var record = refreshProccess.Find(r => r.key == view.Key);
            if (record != null)
            {
                record.view = view;
                record.to = PositionOf(view.transform);
                record.type = MovingProccess.Type.OFFSET;
                Place(view.transform, record.from);
                view.transform.LocalScale = Vector3.One;
            }
            else
            {
                refreshProccess.Add(new MovingProccess { type = MovingProccess.Type.SHOW, key = view.Key, view = view });
                view.transform.LocalScale = Vector3.Zero;
            }
        }

        Log.Info("SHOP REFRESHED: \n\n" + string.Join("\n", refreshProccess.Select(static r => string.Format("{0} ({1}): {2} -> {3}", r.type, r.key, r.from, r.to))));
        refreshing = true;
        refreshTimestamp = (float)Stage!.Clock.Time;
    }

    /// <summary>Makes the next refresh start again from an empty list.</summary>
    public void HardInit() => init = false;

    protected override void OnLateFrame()
    {
        if (!refreshing) return;
        var t = ((float)Stage!.Clock.Time - refreshTimestamp) / refreshTime;
        if (t >= 1)
        {
            refreshing = false;
            t = 1;
        }
        foreach (var record in refreshProccess)
        {
            var node = record.view.transform;
            switch (record.type)
            {
                case MovingProccess.Type.OFFSET:
                    var c = Math.Clamp(offsetCurve?.Invoke(t) ?? t, 0, 1);
                    Place(node, record.from + (record.to - record.from) * c);
                    break;
                case MovingProccess.Type.SHOW:
                    var s = showingScaleCurve?.Invoke(t) ?? t;
                    var previous = node.LocalScale.X;
                    node.LocalScale = new Vector3(s);
                    if (s > 0 && previous < 0.01f && !disableScalingTextHack)
                    {
                        node.SetActive(false);
                        node.SetActive(true);
                    }
                    break;
            }
        }
    }

    // Interface items are placed by their anchored rectangle; plain nodes by their local position.
    static Vector3 PositionOf(Node node) =>
        node.Rect is { } rect ? new Vector3(rect.AnchoredPosition, node.LocalPosition.Z) : node.LocalPosition;

    static void Place(Node node, Vector3 position)
    {
        if (node.Rect is { } rect)
        {
            rect.AnchoredPosition = new Vector2(position.X, position.Y);
            node.LocalPosition = node.LocalPosition with { Z = position.Z };
        }
        else node.LocalPosition = position;
    }
}
