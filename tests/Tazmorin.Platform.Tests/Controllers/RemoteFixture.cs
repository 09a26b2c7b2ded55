/*
 * Wires a fake backend, a log sink and a quit recorder into a Stage and starts the remote services
 * on a game node. Tests advance it with Step, which lets the pending async work go on, and read
 * the static state through In, which enters the stage for the length of one call.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Platform.Tests.Controllers;

/// <summary>A stage with a game root, the remote-services starter and a fake remote-config service.</summary>
public sealed class RemoteFixture : IDisposable
{
    public sealed class QuitRecorder : IApplication
    {
        public string Identifier => "test";
        public string Version => "1.0.0";
        public int TargetFrameRate { get; set; }
        public int Quits { get; private set; }
        public void Quit() => Quits++;
    }

    public RemoteFixture(Action<FakeRemoteBackend>? setUp = null)
    {
        // Runs before the stage exists, so the status, values and gate are in place when the
        // manager first asks the backend.
        setUp?.Invoke(Backend);
        Stage = new Stage(new StageOptions
        {
            Seed = 1,
            Log = Sink,
            Services = new ServiceRegistry().Set<IRemoteConfigBackend>(Backend).Set<IApplication>(Application),
        });
        var game = new Node("Game");
        game.AddComponent(new TestRoot());
        game.AddComponent(new BaseRemoteServicesManager());
        Stage.Add(game);
    }

    public Stage Stage { get; }
    public FakeRemoteBackend Backend { get; } = new();
    public MemoryLogSink Sink { get; } = new();
    public QuitRecorder Application { get; } = new();

    public TestRemoteConfig Config => In(() => TestRemoteConfig.Instance);
    public bool Ready => In(() => BaseRemoteServicesManager.IsConfigReady);
    public bool Actual => In(() => BaseRemoteServicesManager.IsConfigActual);

    /// <summary>
    /// The scope covers only the call itself. When read returns a task, the task goes on after the
    /// scope is left and needs further steps.
    /// </summary>
    public T In<T>(Func<T> read)
    {
        using (Stage.Enter()) return read();
    }

    public void Step(int frames = 1, double seconds = 1 / 60.0)
    {
        for (var i = 0; i < frames; i++) Stage.Step(seconds);
    }

    public void Dispose() => Stage.Dispose();
}
