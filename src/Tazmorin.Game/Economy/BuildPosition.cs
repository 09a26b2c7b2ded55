namespace Tazmorin.Game.Economy;

/// <summary>One building slot of a location's field, with the designer's optional own picture and display template.</summary>
public sealed record BuildPosition(string? CustomSprite = null, string? CustomTemplate = null);
