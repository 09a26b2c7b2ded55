using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Content;

/// <summary>The economy as the designer made it: the default balance and the islands with their locations, for the game manager to hold.</summary>
public sealed record EconomyAssets(LocationBallanceConfig defaultBallanceConfig, IReadOnlyList<GlobalMapConfig> islandsConfigs);
