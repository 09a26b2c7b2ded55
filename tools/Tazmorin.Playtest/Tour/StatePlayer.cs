using Tazmorin.Engine.Scene;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Tour;

/// <summary>Starts the game from a state's save and plays its steps until what the state shows is on screen.</summary>
public static class StatePlayer
{
    /// <summary>How long after its steps a state may take to show.</summary>
    static readonly TimeSpan ShowsWithin = TimeSpan.FromSeconds(8);
    static readonly TimeSpan Poll = TimeSpan.FromSeconds(0.25);

    public sealed record Reached(HeadlessGame Game, bool Shown, string? Failure);

    /// <summary>Writes the state's save into the folder, starts the game on it and plays the steps; the caller disposes the game.</summary>
    public static Reached Reach(TourState state, string folder, int seed, DateTimeOffset start, Action<HeadlessGame>? beforeSteps = null)
    {
        state.Save.WriteTo(folder, start);
        var game = new HeadlessGame(folder, seed, start);
        beforeSteps?.Invoke(game);
        var output = new StringWriter();
        var failed = new ScriptRunner(game, Path.GetTempPath(), output).Run(state.Steps);
        if (failed != 0) return new Reached(game, false, output.ToString().Trim());
        var waited = TimeSpan.Zero;
        while (!IsShown(game.Stage, state.Shows))
        {
            if (waited >= ShowsWithin || game.Stage.HasQuit) return new Reached(game, false, null);
            game.Run(Poll);
            waited += Poll;
        }
        return new Reached(game, true, null);
    }

    /// <summary>True when an active node of that name, or an active component of a type of that name, is in the stage.</summary>
    public static bool IsShown(Stage stage, string name) => IsShown(stage.Root, name);

    static bool IsShown(Node node, string name)
    {
        if (!node.ActiveInHierarchy && node.Parent != null) return false;
        if (node.Name == name) return true;
        foreach (var component in node.Components)
            if (component.GetType().Name == name && component.IsActiveAndEnabled) return true;
        foreach (var child in node.Children)
            if (IsShown(child, name)) return true;
        return false;
    }
}
