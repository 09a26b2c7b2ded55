namespace Tazmorin.Game.Location;

/// <summary>The location screen: the building field of the location the player is on.</summary>
public partial class MainScreen;
