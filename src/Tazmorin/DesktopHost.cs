/*
 * Starts the desktop game and turns the outcome into an exit code. Run parses the arguments,
 * starts the warm-ups, checks the display and claims the data folder before it opens the log and
 * the window; a failed check prints its problem and returns before the later steps. The game
 * itself is built in a callback handed to the window, which also opens the speaker that the
 * minimise handler and the clean-up share.
 */
using Tazmorin.Desktop.Audio;
using Tazmorin.Desktop.Hosting;
using Tazmorin.Desktop.Services;
using Tazmorin.Desktop.Window;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop;

/// <summary>Runs the game in its window: reads the command line, claims the data folder, opens the window and plays until it is closed.</summary>
public static class DesktopHost
{
    public static int Run(string[] args)
    {
        var (outcome, options, code) = CommandLine.Parse(args, Console.Out, Console.Error);
        if (outcome == CommandLine.Outcome.Exit || options == null) return code;
        Engine.Drawing.ArtWarmUp.Start();
        Platform.Utils.SaveWarmUp.Start(typeof(Game.Core.GameSavesData).Assembly);

        var display = WindowHost.CheckDisplay();
        if (display != null)
        {
            Console.Error.WriteLine($"tazmorin: {display}");
            return 1;
        }
        // Held until Run returns. Using declarations are disposed in reverse, so the window goes
        // first, then the log, and the lock last: no other game can claim the folder while this
        // one still has its log open.
        using var folderLock = DataFolderLock.TryTake(options.DataFolder, out var problem);
        if (folderLock == null)
        {
            Console.Error.WriteLine($"tazmorin: {problem}");
            return 1;
        }
        using var log = new FileLogSink(options.DataFolder);
        var application = new DesktopApplication();
        try
        {
            // Null until the window calls the start callback, hence the null-conditional calls
            // below.
            RaylibAudioDevice? speaker = null;
            using var window = new WindowHost(application, () =>
            {
                speaker = RaylibAudioDevice.Open(log);
                return GameLauncher.Start(options, application, new GameLauncher.Extras { Log = log, ReadAhead = true, AddServices = s => AddDesktopServices(s, speaker, options.DataFolder) });
            });
            window.Minimised += minimised =>
            {
                if (minimised) speaker?.Pause();
                else speaker?.Resume();
            };
            var exit = window.Run();
            speaker?.Dispose();
            return exit;
        }
        catch (DataFileException e)
        {
            log.Write(LogLevel.Error, e.Message);
            Console.Error.WriteLine($"tazmorin: {e.FilePath} cannot be opened ({e.Reason}); nothing was changed");
            return 1;
        }
    }

    // The window's own services: the speaker, and notifications that reach the desktop while the game is minimised.
    static void AddDesktopServices(ServiceRegistry services, IAudioDevice? speaker, string dataFolder)
    {
        // Registered under IAudioDevice, the parameter's type. A silent machine registers one too,
        // because Open answers an unavailable device rather than null.
        if (speaker != null) services.Set(speaker);
        services.Set<Game.Notifications.ILocalNotificationService>(new DesktopNotifications(dataFolder, TimeProvider.System, CommandNotifier.Find(), deliverByItself: true));
    }
}
