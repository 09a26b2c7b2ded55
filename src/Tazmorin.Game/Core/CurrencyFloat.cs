namespace Tazmorin.Game.Core;

/// <summary>A saved single-precision amount; kept for the save format's completeness.</summary>
public class CurrencyFloat : Currency<float>;
