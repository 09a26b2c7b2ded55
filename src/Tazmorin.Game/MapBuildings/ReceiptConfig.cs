namespace Tazmorin.Game.MapBuildings;

/// <summary>A recipe kept as designer data of its own.</summary>
public sealed class ReceiptConfig
{
    public required Receipt Value { get; init; }
}
