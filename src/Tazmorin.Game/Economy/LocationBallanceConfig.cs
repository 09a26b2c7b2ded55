namespace Tazmorin.Game.Economy;

/// <summary>The designer's balance record, in force while no remote balance replaces it.</summary>
public sealed class LocationBallanceConfig
{
    public LocationBallance Value { get; init; } = new();
}
