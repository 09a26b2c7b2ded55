using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Zombies;

/// <summary>Keeps the depth items on its node and below it switched off.</summary>
public sealed class DepthIgnore : Component;
