namespace Tazmorin.Game.Map;

/// <summary>The marker pictures of a location tile: while it is played, once it is finished, and while it is still locked.</summary>
public sealed record MapLocationImage(string main, string finalized, string locked);
