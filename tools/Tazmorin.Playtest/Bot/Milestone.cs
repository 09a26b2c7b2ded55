namespace Tazmorin.Playtest.Bot;

/// <summary>One step of the player's road, when it fell on the simulated clock, and when the designers aim for it to fall.</summary>
/// <param name="Span">For a town, how long it took from its opening; otherwise the time since the install.</param>
public sealed record Milestone(string Name, TimeSpan At, TimeSpan Span, TimeSpan? Aim)
{
    /// <summary>How far off the aim the step fell: 2 is twice as slow, 0.5 twice as fast.</summary>
    public double? Ratio => Aim is { } aim && aim > TimeSpan.Zero ? Span / aim : null;

    /// <summary>Within a factor of two of the aim.</summary>
    public bool Near => Ratio is not { } r || (r >= 0.5 && r <= 2);
}
