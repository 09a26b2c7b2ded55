using Tazmorin.Desktop.Bench;
using Tazmorin.Engine.Scene;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Tour;

/// <summary>Starts the game from a state's save and plays its steps until what the state shows is on screen.</summary>
public static class StatePlayer
{
    /// <summary>How long after its steps a state may take to show.</summary>
    static readonly TimeSpan ShowsWithin = TimeSpan.FromSeconds(8);
    static readonly TimeSpan Poll = TimeSpan.FromSeconds(0.25);

    /// <summary>The game at the state; whether it shows; why its steps failed, if they did; and the frame-clock time it was first seen.</summary>
    public sealed record Reached(HeadlessGame Game, bool Shown, string? Failure, double ShownAt = 0);

    /// <summary>Writes the state's save into the folder, starts the game on it and plays the steps; the caller disposes the game.</summary>
    public static Reached Reach(TourState state, string folder, int seed, DateTimeOffset start, Action<HeadlessGame>? beforeSteps = null)
    {
        state.Save.WriteTo(folder, start);
        var game = new HeadlessGame(folder, seed, start, state.Debug);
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
        return new Reached(game, true, null, game.Stage.Clock.Time);
    }

    /// <summary>True when an active node of that name, or an active component of a type of that name, is in the stage.</summary>
    public static bool IsShown(Stage stage, string name) => ScenePresence.IsShown(stage, name);
}
