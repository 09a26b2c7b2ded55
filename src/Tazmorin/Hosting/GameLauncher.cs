using Tazmorin.Design;
using Tazmorin.Desktop.Services;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Notifications;

namespace Tazmorin.Desktop.Hosting;

/// <summary>Makes a running game on a data folder, with the desktop's services; the window and the playtest tool both start games through it.</summary>
public static class GameLauncher
{
    public sealed record Extras
    {
        public TimeProvider? WallClock { get; init; }
        public int? Seed { get; init; }
        public ILogSink? Log { get; init; }
        public Action<ServiceRegistry>? AddServices { get; init; }
        /// <summary>Reads the art and renders the sounds on background threads ahead of their first use, as a window wants; headless games make them as they go.</summary>
        public bool ReadAhead { get; init; }
    }

    public static Stage Start(LaunchOptions options, DesktopApplication application, Extras? extras = null)
    {
        extras ??= new Extras();
        var clock = extras.WallClock ?? TimeProvider.System;
        var content = ContentFolder.Locate();
        var services = new ServiceRegistry()
            .Set<IApplication>(application)
            .Set<ILinkOpener>(new DesktopLinkOpener())
            .Set<IHaptics>(new DroppedHaptics())
            .Set<IAdNetwork>(new HouseAds(HouseAdSettings.Read(options.DataFolder)))
            .Set<IRemoteConfigBackend>(new LocalRemoteConfig(options.DataFolder))
            .Set<IAnalyticsBackend>(new LocalAnalytics(options.DataFolder, clock))
            .Set<IAttributionBackend>(new LocalAttribution(options.DataFolder, clock))
            .Set<ILocalNotificationService>(new DesktopNotifications(options.DataFolder, clock, notifier: null));
        extras.AddServices?.Invoke(services);
        var stage = new Stage(new StageOptions
        {
            DataFolder = options.DataFolder,
            ContentFolder = content,
            WallClock = extras.WallClock,
            Seed = extras.Seed,
            Log = extras.Log,
            Services = services,
        });
        using (stage.Enter())
        {
            if (services.Find<AttributionSettings>() == null && ServiceSettingsFile.ReadAttribution(content) is { } attribution) services.Set(attribution);
            GameEntry.Start(stage, new GameEntry.Settings { Debug = options.Debug });
            if (extras.ReadAhead) GameEntry.ReadAhead(stage);
        }
        return stage;
    }
}
