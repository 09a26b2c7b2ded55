using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Boosts;

/// <summary>The view of a running time skip; while one runs, offers, hints and building taps hold off.</summary>
public sealed partial class TimeSkipEffectView : Component
{
    sealed class Running
    {
        public int Count;
    }

    static Running Current => Stage.Current.Statics.Get<Running>();

    /// <summary>True while a time skip runs.</summary>
    public static bool IsActive => Stage.CurrentOrNone != null && Current.Count > 0;

    /// <summary>Marks a time skip as running until the returned scope is disposed.</summary>
    public static IDisposable Run()
    {
        Current.Count++;
        return new End();
    }

    sealed class End : IDisposable
    {
        bool done;

        public void Dispose()
        {
            if (done) return;
            done = true;
            Current.Count--;
        }
    }
}
