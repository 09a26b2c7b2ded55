using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Marks a group whose children a depth-sorted node draws among its own.</summary>
public sealed class DepthJoined : Component;
