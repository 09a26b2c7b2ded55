namespace Tazmorin.Playtest.Tour;

/// <summary>One finding of the tour: an error fails the tour, a warning and a note only inform.</summary>
public sealed record ReportLine(ReportLevel Level, string Screen, string Message)
{
    public override string ToString() => $"{Level.ToString().ToLowerInvariant(),-7} {Screen,-22} {Message}";
}

public enum ReportLevel { Error, Warning, Note }
