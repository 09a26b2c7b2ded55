/*
 * Runs a one-node game on local, folder-based services and on a clock that moves only when a test
 * steps it. The constructor registers the services, builds the stage and adds a node holding the
 * root, the services manager and whatever the test supplies. Step then moves the clock and the
 * stage together, while Config, Ready and Actual read static state through In, which enters this
 * stage first. The folder is not deleted on disposal, so a second game on the same folder plays a
 * restart.
 */
using Tazmorin.Desktop.Services;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Tests.Services;

/// <summary>A game on a data folder with the desktop's local services, a game root, the remote-services starter and a small holder of values.</summary>
public sealed class LocalGame : IDisposable
{
    public sealed class Values : BaseRemoteConfigHolder<Values>
    {
        public sealed class Pacing
        {
            public float timeDelay = 60;
            public int[]? steps;
        }

        public double Gain;
        public long Count;
        public bool Flag;
        public Pacing? Inter;

        /// <summary>
        /// Each option ties a key and a default to the setter that stores the value. Flag is
        /// therefore false as a bare field, but true once its default has been applied.
        /// </summary>
        protected override List<RemoteOptionBase> GetRemoteOptions() =>
        [
            new RemoteOption<double>("gain_modifier", 1, v => Gain = v),
            new RemoteOption<long>("upgrade_by_ruby_count", 5, v => Count = v),
            new RemoteOption<bool>("double_absence_chooser", true, v => Flag = v),
            new RemoteOption<Pacing?>("inter_config", null, v => Inter = v),
        ];
    }

    sealed class Root : GameBase
    {
        public override IRemoteConfigHolder? GetRemoteConfigInsctance() => Values.Instance;
    }

    public static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public LocalGame(string folder, Action<Node>? addComponents = null)
    {
        Folder = folder;
        // Clock is set by a property initializer, which runs before this body, so the services and
        // the stage share one time source.
        var services = new ServiceRegistry()
            .Set<IRemoteConfigBackend>(new LocalRemoteConfig(folder))
            .Set<IAnalyticsBackend>(new LocalAnalytics(folder, Clock))
            .Set<IAttributionBackend>(new LocalAttribution(folder, Clock));
        Stage = new Stage(new StageOptions { DataFolder = folder, WallClock = Clock, Seed = 1, Log = Sink, Services = services });
        var game = new Node("Game");
        game.AddComponent(new Root());
        game.AddComponent(new BaseRemoteServicesManager());
        // Extra components join before the node enters the stage, so they are present together
        // with the root and the manager.
        addComponents?.Invoke(game);
        Stage.Add(game);
    }

    public static string NewFolder() => Directory.CreateTempSubdirectory("taz-services").FullName;

    public string Folder { get; }
    public ManualClock Clock { get; } = new(Start);
    public MemoryLogSink Sink { get; } = new();
    public Stage Stage { get; }
    public Values Config => In(() => Values.Instance);
    public bool Ready => In(() => BaseRemoteServicesManager.IsConfigReady);
    public bool Actual => In(() => BaseRemoteServicesManager.IsConfigActual);

    public T In<T>(Func<T> read)
    {
        using (Stage.Enter()) return read();
    }

    public void Step(int frames = 1, double seconds = 1 / 60.0)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves first, so whatever runs in this frame already reads the new time.
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Stage.Step(seconds);
        }
    }

    public void WriteRemote(string json) => File.WriteAllText(Path.Combine(Folder, LocalRemoteConfig.FileName), json);

    public void Dispose() => Stage.Dispose();
}
