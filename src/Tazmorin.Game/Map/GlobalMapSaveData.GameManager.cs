namespace Tazmorin.Game.Map;

/// <summary>The saved state of the global map.</summary>
public sealed partial class GlobalMapSaveData;
