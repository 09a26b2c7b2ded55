namespace Tazmorin.Game.Core;

/// <summary>A saved whole amount; kept for the save format's completeness.</summary>
public class CurrencyInt : Currency<int>;
