/*
 * Collects a tour's findings and picture names in memory, in the order they are added, until
 * WriteTo puts the findings on disk with the summary as the last line. The counts, Failed and
 * Summary are worked out from the lists at each read, so they stay right while the tour is still
 * adding.
 */
namespace Tazmorin.Playtest.Tour;

/// <summary>What a tour saw: the pictures it wrote and its findings, written out as report.txt.</summary>
public sealed class TourReport(string language)
{
    public const string FileName = "report.txt";

    readonly List<ReportLine> lines = [];
    readonly List<string> pictures = [];

    public string Language { get; } = language;
    public IReadOnlyList<ReportLine> Lines => lines;
    /// <summary>The names of the pictures written, without the folder and the extension.</summary>
    public IReadOnlyList<string> Pictures => pictures;
    public int Errors => lines.Count(static l => l.Level == ReportLevel.Error);
    public int Warnings => lines.Count(static l => l.Level == ReportLevel.Warning);
    /// <summary>
    /// Warnings and notes leave a tour passed; a single error fails it.
    /// </summary>
    public bool Failed => Errors > 0;

    public void Add(ReportLine line) => lines.Add(line);
    public void AddRange(IEnumerable<ReportLine> found) => lines.AddRange(found);
    public void Error(string screen, string message) => lines.Add(new ReportLine(ReportLevel.Error, screen, message));
    public void Note(string screen, string message) => lines.Add(new ReportLine(ReportLevel.Note, screen, message));
    public void Picture(string name) => pictures.Add(name);

    public string Summary => $"tour {Language}: {pictures.Count} pictures, {Errors} errors, {Warnings} warnings";

    public void WriteTo(string path)
    {
        // GetFullPath gives even a bare name such as report.txt a folder part, so there is a
        // directory to create before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllLines(path, [.. lines.Select(static l => l.ToString()), Summary]);
    }
}
