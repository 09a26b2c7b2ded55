using System.Numerics;
using Tazmorin.Engine.Services;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Monkey;

/// <summary>One seed of random play: taps, double taps, drags, back keys, waits, absences, restarts and clock changes, each step checked for errors, bad amounts, timers and traps.</summary>
public sealed class MonkeyRun(int seed, int steps, MonkeyStart? start = null)
{
    /// <summary>Steps between two reads of the game's log; reading copies it, so not every step.</summary>
    const int LogEvery = 20;
    /// <summary>Steps remembered to show what led to a fault.</summary>
    const int Trail = 10;
    /// <summary>Faults after which a seed stops: the rest would be repeats.</summary>
    const int MostFaults = 12;

    public static readonly DateTimeOffset Begin = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    readonly Random random = new(seed);
    readonly Queue<string> trail = new();
    readonly List<MonkeyFault> faults = [];
    readonly ScreenWatch watch = new();
    readonly HashSet<string> seen = [];
    int logRead;
    int step;

    public IReadOnlyList<MonkeyFault> Faults => faults;
    public int StepsDone => step;
    public int Restarts { get; private set; }
    public IReadOnlyCollection<string> ScreensSeen => watch.Seen;
    /// <summary>A check of the caller's own, run after every step with the others; answers what is wrong, or none.</summary>
    public Func<Engine.Scene.Stage, string?>? Check { get; init; }

    public IReadOnlyList<MonkeyFault> Run()
    {
        var folder = Directory.CreateTempSubdirectory("tazmorin-monkey").FullName;
        try
        {
            start?.WriteTo(folder, Begin);
            using var game = new HeadlessGame(folder, seed, Begin);
            PlayOn(game);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
        return faults;
    }

    /// <summary>Plays the steps on a game already started, quits it unless told not to, and answers what was found so far; errors logged before the call count too.</summary>
    /// <param name="count">Steps to play this time; the run's own number by default.</param>
    public IReadOnlyList<MonkeyFault> PlayOn(HeadlessGame game, bool quit = true, int? count = null)
    {
        Play(game, count ?? steps);
        if (!quit)
        {
            ReadLog(game);
            return faults;
        }
        try { game.Quit(); }
        catch (Exception e) { Fault("exception", $"on quitting: {e.GetType().Name}: {e.Message}"); }
        ReadLog(game);
        return faults;
    }

    void Play(HeadlessGame game, int count)
    {
        for (var i = 0; i < count && faults.Count < MostFaults; i++)
        {
            step++;
            bool wasAction;
            try { wasAction = Act(game); }
            catch (Exception e)
            {
                Fault("exception", $"{e.GetType().Name}: {e.Message}\n{e.StackTrace}");
                game.Crash();
                watch.Reset();
                continue;
            }
            if (step % LogEvery == 0) ReadLog(game);
            if (CurrencyCheck.FindBad(game.Stage) is { } bad) Fault("bad amount", bad);
            if (TimerCheck.FindNegative(game.Stage) is { } timer) Fault("negative timer", timer);
            if (Check?.Invoke(game.Stage) is { } own) Fault("check", own);
            if (watch.After(game.Stage, wasAction) && IsTrap(game)) Fault("no way out", $"{watch.TopName} stayed on top through backs, a tap on every tappable thing and {ProbeWait.TotalSeconds * ProbeRounds:0} s; tappable: {Tappables(game)}");
        }
    }

    /// <summary>Rounds of trying every way out of a suspect dialog.</summary>
    const int ProbeRounds = 3;
    /// <summary>Waited in each round, so that a dialog whose way out comes after a wait (an ad's close) gets it.</summary>
    static readonly TimeSpan ProbeWait = TimeSpan.FromSeconds(40);
    /// <summary>Tappable things tried in each round.</summary>
    const int ProbeTaps = 24;

    /// <summary>Tries every way out of the dialog on top: the back key, a tap on each tappable thing, a wait; a trap is one that none of them moves.</summary>
    bool IsTrap(HeadlessGame game)
    {
        for (var round = 0; round < ProbeRounds; round++)
        {
            game.Back();
            if (!watch.StillOn(game.Stage)) return false;
            // The topmost things are drawn last: the dialog's own buttons come before what lies under it.
            foreach (var target in ScreenReader.Tappables(game.Stage).Reverse().Take(ProbeTaps).ToList())
            {
                game.Tap(target.Position);
                if (!watch.StillOn(game.Stage)) return false;
            }
            game.Run(ProbeWait);
            if (!watch.StillOn(game.Stage)) return false;
        }
        Note("tried every way out");
        return true;
    }

    /// <summary>Plays one random step; answers whether it was a back or a tap on something tappable.</summary>
    bool Act(HeadlessGame game)
    {
        var roll = random.NextDouble() * 100;
        switch (roll)
        {
            case < 48:
                var taps = ScreenReader.Tappables(game.Stage).ToList();
                if (taps.Count == 0) return TapAnywhere(game);
                var target = taps[random.Next(taps.Count)];
                Note($"tap {target.Name}");
                game.Tap(target.Position);
                return true;
            case < 52:
                return DoubleTap(game);
            case < 63:
                return TapAnywhere(game);
            case < 71:
                var (from, to) = (RandomPoint(), RandomPoint());
                Note($"drag {from.X:0},{from.Y:0} {to.X:0},{to.Y:0}");
                game.Drag(from, to, 4 + random.Next(12));
                return false;
            case < 73:
                var held = ScreenReader.Tappables(game.Stage).Select(static t => t.Position).DefaultIfEmpty(RandomPoint()).ElementAt(0);
                var holdFor = TimeSpan.FromSeconds(0.5 + random.NextDouble() * 3);
                Note($"hold {held.X:0},{held.Y:0} {holdFor.TotalSeconds:0.0}s");
                game.Hold(held, holdFor);
                return false;
            case < 83:
                Note("back");
                game.Back();
                return true;
            case < 96.6:
                var wait = TimeSpan.FromSeconds(0.1 + random.NextDouble() * 2.5);
                Note($"wait {wait.TotalSeconds:0.0}s");
                game.Run(wait);
                return false;
            case < 97.4:
                var longWait = TimeSpan.FromSeconds(10 + random.NextDouble() * 30);
                Note($"wait {longWait.TotalSeconds:0}s");
                game.Run(longWait);
                return false;
            case < 98.4:
                var away = Absence();
                Note($"away {away}");
                game.Away(away);
                Restarted();
                return false;
            case < 99.1:
                Note("restart");
                game.Away(TimeSpan.Zero);
                Restarted();
                return false;
            case < 99.75:
                Note("crash");
                game.Crash();
                Restarted();
                return false;
            default:
                ChangeClock(game);
                return false;
        }
    }

    /// <summary>Two taps on one thing inside a frame, as an impatient finger gives them.</summary>
    bool DoubleTap(HeadlessGame game)
    {
        var taps = ScreenReader.Tappables(game.Stage).ToList();
        if (taps.Count == 0) return TapAnywhere(game);
        var target = taps[random.Next(taps.Count)];
        Note($"double tap {target.Name}");
        var input = game.Stage.Input;
        input.PointerMove(target.Position);
        input.PointerDown(target.Position);
        input.PointerUp(target.Position);
        input.PointerDown(target.Position);
        input.PointerUp(target.Position);
        game.Frame();
        game.Frame();
        return true;
    }

    static readonly TimeZoneInfo FarEast = TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(13), "Far east", "Far east");

    /// <summary>The device's clock set back a day, far forward, or into another zone, while the game runs.</summary>
    void ChangeClock(HeadlessGame game)
    {
        switch (random.Next(3))
        {
            case 0:
                Note("clock back a day");
                game.Clock.Advance(-TimeSpan.FromDays(1));
                break;
            case 1:
                Note("clock forward ten years");
                game.Clock.Advance(TimeSpan.FromDays(3652));
                break;
            default:
                Note("clock into another zone");
                game.Clock.SetZone(game.Clock.LocalTimeZone == FarEast ? TimeZoneInfo.Utc : FarEast);
                break;
        }
        game.Frame();
    }

    bool TapAnywhere(HeadlessGame game)
    {
        var anywhere = RandomPoint();
        Note($"tap {anywhere.X:0},{anywhere.Y:0}");
        game.Tap(anywhere);
        return false;
    }

    /// <summary>Minutes to days, weighted to the short end as players come back.</summary>
    TimeSpan Absence() => TimeSpan.FromSeconds(Math.Round(Math.Pow(random.NextDouble(), 3) * 3 * 24 * 3600) + 30);

    Vector2 RandomPoint() => new(random.NextSingle() * HeadlessGame.Width, random.NextSingle() * HeadlessGame.Height);

    void Restarted()
    {
        Restarts++;
        watch.Reset();
    }

    void Note(string what)
    {
        if (trail.Count == Trail) trail.Dequeue();
        trail.Enqueue(what);
    }

    void ReadLog(HeadlessGame game)
    {
        var lines = game.Log.Lines;
        for (; logRead < lines.Count; logRead++)
            if (lines[logRead].Level == LogLevel.Error) Fault("logged error", lines[logRead].Message);
    }

    void Fault(string kind, string message)
    {
        var fault = new MonkeyFault(seed, step, kind, message, [.. trail]);
        if (!seen.Add(fault.Key)) return;
        faults.Add(fault);
    }

    static string Tappables(HeadlessGame game) => string.Join(", ", ScreenReader.Tappables(game.Stage).Reverse().Select(static t => t.Name).Distinct().Take(12));
}
