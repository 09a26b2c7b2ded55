/*
 * Sets up a headless game for the ad tests and drives it by taps and game time. The constructor
 * prepares the data folder, starts the game with an ad network and returns once the island map is
 * on top. A test then asks for a rewarded ad, waits with `RunUntil`, taps, and reads the outcome
 * from `Rewards`, `Cancels`, `Run` or the analytics files. Whatever touches the stage goes through
 * `In` or `Do`, which enter it for the length of the call.
 */
using System.Numerics;
using Tazmorin.Design.Ads;
using Tazmorin.Desktop.Services;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Map;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Tutorial;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

/// <summary>A late game on the island map with the house ads of the given settings, and the steps the ad flows share.</summary>
public sealed class AdPlay : IDisposable
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.25);
    static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);
    readonly string folder = Directory.CreateTempSubdirectory("taz-ads").FullName;

    public AdPlay(HouseAdSettings? settings = null, IAdNetwork? network = null)
    {
        Ads = new HouseAds(settings ?? new HouseAdSettings());
        // The game gets the caller's network if there is one. `Ads` is built either way, but then
        // it is not what the game uses, so `AdOnScreen` tells nothing about that network.
        var given = network ?? Ads;
        // The save and the preferences must be on disk before the game is created on the folder.
        PreparedSaves.Late.WriteTo(folder, Start);
        var prefs = new Preferences(Path.Combine(folder, Preferences.FileName), new MemoryLogSink());
        // Marks the tutorial as finished, for a start on the map without it.
        prefs.SetInt(TutorialController.FinishedKey, 1);
        prefs.Save();
        Game = new HeadlessGame(folder, start: Start, services: s => s.Set(given));
        RunUntil(() => In(() => SimpleNavigation.Instance?.lastScreen is MapStrategyScreen), "the island map");
    }

    public HeadlessGame Game { get; }
    public HouseAds Ads { get; }
    public int Rewards { get; private set; }
    public int Cancels { get; private set; }
    /// <summary>
    /// The task of the latest request, null until one is made; the counters add up over all
    /// requests.
    /// </summary>
    public Task? Run { get; private set; }

    public T In<T>(Func<T> read)
    {
        using (Game.Stage.Enter()) return read();
    }

    public void Do(Action action)
    {
        using (Game.Stage.Enter()) action();
    }

    public AdBlockerScreen? Waiting => In(() => Game.Stage.FindComponent<AdBlockerScreen>());
    public bool AdOnScreen => In(() => Ads.Showing != null);

    /// <summary>Asks for a rewarded ad as a feature of the game would, counting what it gives.</summary>
    public void AskForRewardedAd() => Do(() => Run = BasicLayer.Instance!.RunRewardedAD(() => Rewards++, () => Cancels++));

    public void RunFor(double seconds) => Game.Run(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Game time moves in beats of 0.25 s, and the condition is tried before the first, so
    /// something already true costs no time. The limit is in game seconds too: 20 allows 80 beats.
    /// </summary>
    public void RunUntil(Func<bool> done, string what, double limitSeconds = 20)
    {
        var waited = TimeSpan.Zero;
        while (!done())
        {
            Assert.True(waited.TotalSeconds < limitSeconds, $"{what} did not happen");
            Game.Run(Beat);
            waited += Beat;
        }
    }

    /// <summary>Taps what the target names: a node's name or a quoted visible text.</summary>
    public void Tap(string target)
    {
        Vector2? at = null;
        // The condition also stores the position, so the tap lands where the target was at the
        // last check, with no time passed since.
        RunUntil(() => (at = ScreenReader.Locate(Game.Stage, target)) != null, $"something to press for {target}");
        Game.Tap(at!.Value);
    }

    public void CloseAd() => Tap(HouseAdTemplates.CloseName);

    /// <summary>The analytics events the game has written so far.</summary>
    public string Analytics
    {
        get
        {
            var files = Directory.GetFiles(folder, "*analytics*");
            return string.Concat(files.Select(static f =>
            {
                // The game may still hold the file open for writing, so the reader has to allow
                // that sharing.
                using var stream = new FileStream(f, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                using var reader = new StreamReader(stream);
                return reader.ReadToEnd();
            }));
        }
    }

    /// <summary>
    /// Counts lines, not occurrences. The quotes around the name keep an event from matching a
    /// longer one that begins the same way.
    /// </summary>
    public int Count(string analyticsEvent) => Analytics.Split('\n').Count(l => l.Contains($"\"{analyticsEvent}\"", StringComparison.Ordinal));

    public void Dispose()
    {
        // The game is closed first so that its files are released before the folder goes; a folder
        // that still cannot be deleted is left behind.
        Game.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
