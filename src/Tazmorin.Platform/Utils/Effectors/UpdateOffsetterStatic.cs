using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Physics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Utils.Effectors;

/// <summary>The marks table: a motion described again under the same mark continues from its first description's start and timing.</summary>
public static class UpdateOffsetterStatic
{
    /// <summary>Seconds between clean-ups of the marks table.</summary>
    public const float MARKS_CLEAR_TIMEOUT = 10;

    sealed class Holder
    {
        public readonly Dictionary<int, InfoOffsetterStarting> marksLocalBuffer = [];
        public UpdateTimeout? marksLocalClearTimeout;
        public readonly List<int> ended = [];
    }

    static Holder State => Stage.Current.Statics.Get<Holder>();

    public static int MarkCount => State.marksLocalBuffer.Count;

    public static T MarkIndex<T>(T updater, int key) where T : UpdateOffsetter
    {
        if (key <= 0) return updater;
        var marks = State.marksLocalBuffer;
        if (marks.TryGetValue(key, out var info)) SetStartingInfo(updater, info);
        else marks[key] = GetStartingInfo(updater);
        ClearMarksBuffer();
        return updater;
    }

    /// <summary>The updater's start point, and a range that began as long ago as it has run and lasts its duration.</summary>
    public static InfoOffsetterStarting GetStartingInfo<T>(T updater) where T : UpdateOffsetter => new()
    {
        PointStart = updater.BeginPoint,
        TimeRange = SynhTimeRange.FromType(-updater.Proccess * updater.DelayTime, updater.DelayTime),
    };

    public static void SetStartingInfo<T>(T updater, InfoOffsetterStarting info) where T : UpdateOffsetter
    {
        updater.Reset();
        var range = info.TimeRange.TimeRange;
        updater.DelayTime = range.Delay;
        updater.SetStartPoint(info.PointStart);
        updater.SetTime(-range.StartDelay);
    }

    /// <summary>At most once every <see cref="MARKS_CLEAR_TIMEOUT"/> seconds, drops the marks whose motion has ended.</summary>
    public static void ClearMarksBuffer()
    {
        var state = State;
        if (state.marksLocalClearTimeout == null)
        {
            state.marksLocalClearTimeout = MARKS_CLEAR_TIMEOUT;
            return;
        }
        if (!state.marksLocalClearTimeout.checkAndActivate()) return;
        foreach (var (key, info) in state.marksLocalBuffer)
            if (info.TimeRange.End(SynhStatic.TYPE_SERVER).Delay() < 0) state.ended.Add(key);
        foreach (var key in state.ended) state.marksLocalBuffer.Remove(key);
        state.ended.Clear();
    }

    public static void Reset() => State.marksLocalBuffer.Clear();

    /// <summary>Kept for callers that mark a point of a motion; draws nothing.</summary>
    public static T DebugDraw<T>(T updater, Vector3 point, SKColor colour, float time) where T : UpdateOffsetter => updater;

    /// <summary>Kept for callers that mark a cast ray; draws nothing.</summary>
    public static Ray DebugDraw(Ray ray, float distance, SKColor? colour = null, float time = 0) => ray;
}
