namespace Tazmorin.Game.Features;

/// <summary>The saved state of daily challenges, crowns and the permanent task.</summary>
public sealed partial class FeaturesData;
