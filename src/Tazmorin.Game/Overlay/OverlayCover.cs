using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Overlay;

/// <summary>Marks the veil of a dialog: a screen that holds one is drawn over the overlay, so that its veil dims the top bar with the rest.</summary>
public sealed class OverlayCover : Component;
