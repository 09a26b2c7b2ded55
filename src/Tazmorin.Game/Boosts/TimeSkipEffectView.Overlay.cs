using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Boosts;

// The time skip as the overlay starts it: the game clock moves on by the time, and the view goes when it is done.
public sealed partial class TimeSkipEffectView
{
    sealed class Shown
    {
        public TimeSkipEffectView? View;
    }

    /// <summary>The view of the skip that runs, if any.</summary>
    public static TimeSkipEffectView? ShownView => Stage.Current.Statics.Get<Shown>().View is { } view && view.Exists() ? view : null;

    /// <summary>A new skip view from the overlay's template (a bare one without it), which becomes the running one.</summary>
    public static TimeSkipEffectView CreateView()
    {
        var parent = SimpleNavigation.Instance?.content ?? Stage.Current.Root;
        var template = BasicLayer.Instance?.timeSkipEffectView;
        var view = template != null ? template.Instantiate(parent) : new Node("TimeSkip").With(new TimeSkipEffectView());
        if (view.Node.Parent == null) view.Node.SetParent(parent);
        Stage.Current.Statics.Get<Shown>().View = view;
        return view;
    }

    /// <summary>Moves every production clock on by the seconds, holding the skip as running and owed until it is done.</summary>
    public async Task SkipTime(float seconds)
    {
        using var running = Run();
        using var owed = Stage!.Owe($"time skip {seconds} s");
        AppendTime(seconds);
        await Waits.NextFrame();
        if (Node.Exists()) Node.Destroy();
    }

    public void AppendTime(float seconds, bool fromZero = false) => GameSaves.Data.TimeOffset(seconds);
}
