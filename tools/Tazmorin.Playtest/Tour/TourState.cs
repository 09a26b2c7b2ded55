namespace Tazmorin.Playtest.Tour;

/// <summary>A named moment of play: the save it starts from, the steps that reach it, and what on screen proves it was reached.</summary>
/// <param name="Shows">A node name or a component type name that is active once the state is reached; until the game has it, the state is missing.</param>
/// <param name="Steps">Script steps played after the start (tap, hold, drag, back, wait, away, see), as in a playtest script.</param>
public sealed record TourState(string Name, PreparedSave Save, string Shows, params string[] Steps)
{
    /// <summary>Started with the game's debug switch, as the debug panel and its test screens need.</summary>
    public bool Debug { get; init; }

    public override string ToString() => Name;
}
