namespace Tazmorin.Game.Location;

/// <summary>How a moving part of a building moves, named by the second word of its group id.</summary>
public enum PartMotion
{
    None,
    Spin,
    Swing,
    Sway,
    Bob,
    Wave,
    Puff,
    Glow,
    Flicker,
}
