namespace Tazmorin.Game.Widgets;

/// <summary>A rise of gain to show: coins a second before and after.</summary>
public sealed record PerformanceDeltaData(double StartPerformance, double EndPerformance)
{
    public double Relative => EndPerformance / StartPerformance;
}
