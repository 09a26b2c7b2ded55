/*
 * Builds a one-node game whose analytics calls end in a RecordingBackend and whose errors end in a
 * MemoryLogSink. The constructor registers the backend as a service, adds the components and steps
 * one frame so they are running before a test acts. Tests go through Run, which enters the stage
 * around the action, and then read Backend, Sink or Bus.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Events;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Game.Tests.Analytics;

/// <summary>A started game with the game root, analytics, the event bus and a recording analytics service.</summary>
public sealed class AnalyticsFixture : IDisposable
{
    public sealed class RecordingBackend : IAnalyticsBackend
    {
        public List<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> Events { get; } = [];
        public bool Throws { get; set; }
        public void SetCollectionEnabled(bool enabled) { }
        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
        {
            // Throws before recording, so a failed event leaves no trace in Events.
            if (Throws) throw new InvalidOperationException("the service is down");
            Events.Add((name, parameters));
        }
        public void SetUserProperty(string name, string value) { }
        public string[] Names => [.. Events.Select(static e => e.Name)];
    }

    public AnalyticsFixture()
    {
        // Backend and Sink already exist here, because property initialisers run before the
        // constructor body.
        Stage = new Stage(new StageOptions { Seed = 1, Log = Sink, Services = new ServiceRegistry().Set<IAnalyticsBackend>(Backend) });
        var game = new Node("Game");
        game.AddComponent(new GameBase());
        game.AddComponent(new AnalyticsManager());
        Bus = game.AddComponent(new EventListenerManager());
        Stage.Add(game);
        Stage.Step(1 / 60.0);
    }

    public Stage Stage { get; }
    public RecordingBackend Backend { get; } = new();
    public MemoryLogSink Sink { get; } = new();
    public EventListenerManager Bus { get; }

    public void Run(Action action)
    {
        // The using leaves the stage even when the action throws.
        using (Stage.Enter()) action();
    }

    public T Run<T>(Func<T> action)
    {
        using (Stage.Enter()) return action();
    }

    public void Dispose() => Stage.Dispose();
}
