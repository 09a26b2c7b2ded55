namespace Tazmorin.Game.Widgets;

/// <summary>The gain-change popup's model: the gain it counts up from and the gain it reaches.</summary>
public partial class PerformanceDeltaData(double start, double end)
{
    public double Start = start;
    public double End = end;
}
