namespace Tazmorin.Engine.Particles;

/// <summary>Which space live particles move in.</summary>
public enum SimulationSpace
{
    /// <summary>The system's own node: particles move with it.</summary>
    Local,
    /// <summary>The space of the system's tree (world units, or interface pixels under a screen-space node): particles stay where they were emitted when the system moves.</summary>
    World,
}
