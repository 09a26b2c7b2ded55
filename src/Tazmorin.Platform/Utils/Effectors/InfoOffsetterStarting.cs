using System.Numerics;

namespace Tazmorin.Platform.Utils.Effectors;

/// <summary>Where and when a marked motion started.</summary>
public class InfoOffsetterStarting
{
    public Vector3 PointStart;
    public SynhTimeRange TimeRange = new();
}
