using System.Numerics;

namespace Tazmorin.Platform.Utils.Effectors;

/// <summary>The description of a curved motion from a start to an end point with start and end speeds over a time range.</summary>
public class BazierEffector
{
    public Vector3 PointStart;
    public Vector3 PointEnd;
    public Vector3 SpeedStart;
    public Vector3 SpeedEnd;
    public SynhTimeRange TimeRange = new();
    /// <summary>Key in the marks table; 0 or less: no mark.</summary>
    public int Mark;
    public string? AnimationSetKey;

    /// <summary>Makes the offsetter of this motion, from the given start point or the effector's own.</summary>
    public UpdateOffsetter ToOffsetter(Vector3? replacedStartPoint = null) =>
        UpdateOffsetterStatic.MarkIndex(new UpdateBezierOffsetter(this, replacedStartPoint ?? PointStart), Mark);

    /// <summary>Runs the action when the motion's range starts.</summary>
    public BazierEffector OnStart(Action action)
    {
        TimeRange.Start().OnEvent(action);
        return this;
    }

    /// <summary>Runs the action when the motion's range ends.</summary>
    public BazierEffector OnEnd(Action action)
    {
        TimeRange.End().OnEvent(action);
        return this;
    }
}
