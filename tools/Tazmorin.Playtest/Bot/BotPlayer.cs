using System.Diagnostics;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Bot;

/// <summary>Plays a new install as a player would, by what the screen shows: follows the guide, builds, collects, taps zombies,
/// upgrades, buys in the shop for coins and cups, flattens towns, opens the next one and takes the boat.</summary>
/// <remarks>It never presses a "Get" that stands for real money. Every move is a tap, a hold, a stroke, the back key or time.</remarks>
public sealed partial class BotPlayer
{
    public sealed class Settings
    {
        public BotGoal Goal { get; init; } = BotGoal.Chapter;
        public BotPace Pace { get; init; } = BotPace.AlwaysPlaying;
        /// <summary>Simulated time after which the bot gives up.</summary>
        public TimeSpan Longest { get; init; } = TimeSpan.FromDays(120);
        /// <summary>Real time after which the bot gives up.</summary>
        public TimeSpan RealLimit { get; init; } = TimeSpan.FromMinutes(4);
        /// <summary>Simulated time without any new step of the road after which the game counts as stuck.</summary>
        public TimeSpan StuckAfter { get; init; } = TimeSpan.FromDays(8);
        public TextWriter Output { get; init; } = TextWriter.Null;
        /// <summary>The shop button is left alone, for a build whose shop screen is not there yet.</summary>
        public bool LeaveShop { get; init; }
        /// <summary>Longest the player looks away between two rounds once the town collects by itself; longer plays faster and taps fewer zombies.</summary>
        public TimeSpan LongestGlance { get; init; } = TimeSpan.FromSeconds(60);
        /// <summary>Prints every move, with the simulated time.</summary>
        public bool Trace { get; init; }
        /// <summary>Where a stuck bot leaves a picture of what it saw last; none leaves none.</summary>
        public string? ShotFolder { get; init; }
    }

    public sealed record Outcome(bool Reached, string Ending, IReadOnlyList<Milestone> Milestones, IReadOnlyList<string> Errors, TimeSpan Simulated, TimeSpan Real);

    /// <summary>A visit of the player who comes back every eight hours.</summary>
    static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(10), VisitEvery = TimeSpan.FromHours(8);
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);
    /// <summary>Shortest and longest the player looks away between two rounds of play.</summary>
    static readonly TimeSpan ShortestGlance = TimeSpan.FromSeconds(2);
    /// <summary>Longest glance while no building collects by itself: the player comes back for every full bar.</summary>
    static readonly TimeSpan LongestGlanceByHand = TimeSpan.FromSeconds(4);
    /// <summary>A glance grows by this factor each round in which nothing was bought.</summary>
    const double GlanceGrowth = 1.5;

    /// <summary>Back keys in a row after which the screen counts as one that nothing closes.</summary>
    const int BackLimit = 30;

    readonly Stopwatch realTime = Stopwatch.StartNew();
    readonly HeadlessGame game;
    readonly BotHands hands;
    readonly Settings settings;
    readonly MilestoneWatch watch;
    readonly TextWriter output;
    TimeSpan glance = ShortestGlance;
    TimeSpan visitStarted;
    string lastStep = "";
    /// <summary>Towns where the bot bought a building's automation, so that they earn while it looks away; a destruction undoes it.</summary>
    readonly HashSet<string> automatedTowns = [];
    /// <summary>The town played last, by the name its banner shows.</summary>
    string townName = "";
    bool Automated => automatedTowns.Contains(townName);

    public BotPlayer(HeadlessGame game, Settings settings)
    {
        this.game = game;
        this.settings = settings;
        hands = new BotHands(game);
        output = settings.Output;
        watch = new MilestoneWatch(game, settings.Pace, output);
    }

    public MilestoneWatch Watch => watch;

    public Outcome Play()
    {
        var real = realTime;
        var lastProgress = TimeSpan.Zero;
        var progress = 0;
        string ending;
        var backs = 0;
        while (true)
        {
            watch.Check();
            if (Reached())
            {
                ending = "reached " + settings.Goal;
                break;
            }
            if (game.Errors.Count > 0)
            {
                ending = "the game logged an error: " + game.Errors[0] + "; last move: " + lastStep;
                Picture("error");
                break;
            }
            if (watch.Reached.Count != progress)
            {
                progress = watch.Reached.Count;
                lastProgress = watch.Now;
            }
            if (watch.Now - lastProgress > settings.StuckAfter)
            {
                ending = $"stuck: nothing new for {MilestoneWatch.Clock(settings.StuckAfter)}; last move: {lastStep}";
                Picture("stuck");
                break;
            }
            if (watch.Now > settings.Longest)
            {
                ending = "out of simulated time";
                break;
            }
            if (real.Elapsed > settings.RealLimit)
            {
                ending = $"out of real time after {MilestoneWatch.Clock(watch.Now)} simulated";
                Picture("slow");
                break;
            }
            Round();
            backs = lastStep.StartsWith("back", StringComparison.Ordinal) ? backs + 1 : 0;
            if (backs > BackLimit)
            {
                ending = $"stuck: the back key closes nothing; last move: {lastStep}";
                Picture("back");
                break;
            }
        }
        return new Outcome(Reached(), ending, watch.Reached, game.Errors, watch.Now, real.Elapsed);
    }

    bool Reached() => settings.Goal switch
    {
        BotGoal.SecondBuilding => watch.Reached.Any(static m => m.Name == "second building"),
        BotGoal.FirstDestruction => watch.Reached.Any(static m => m.Name == "first destruction"),
        BotGoal.SecondTown => watch.TownsUnlocked > 0,
        BotGoal.Island => watch.Island > 0 || watch.Chapter > 0,
        _ => watch.Chapter > 0,
    };

    /// <summary>One look at the screen and what it calls for; when nothing does, the player looks away for a while.</summary>
    void Round()
    {
        var eyes = Look();
        var acted = Answer(eyes);
        if (acted == Move.Bought) glance = ShortestGlance;
        if (acted != Move.None && acted != Move.Played) return;
        if (settings.Pace == BotPace.Visits && watch.Now - visitStarted >= VisitLength)
        {
            Step("leave");
            hands.Leave(VisitEvery - VisitLength);
            visitStarted = watch.Now;
            glance = ShortestGlance;
            return;
        }
        hands.LookAway(glance);
        var longest = Automated ? settings.LongestGlance : LongestGlanceByHand;
        glance = TimeSpan.FromTicks(Math.Min((long)(glance.Ticks * GlanceGrowth), longest.Ticks));
    }

    enum Move
    {
        /// <summary>Nothing on screen called for a press.</summary>
        None,
        /// <summary>A press that moves the screen on: a dialog answered, a screen opened or closed.</summary>
        Stepped,
        /// <summary>A round of ordinary play: collecting and tapping, nothing bought.</summary>
        Played,
        /// <summary>Something was bought or built.</summary>
        Bought,
    }

    BotEyes Look() => new(game.Stage);

    void Press(BotEyes.Thing thing, string why)
    {
        Step($"{why}: {thing.Name} \"{thing.Text}\" at {thing.At.X:0},{thing.At.Y:0}");
        hands.Tap(thing.At);
    }

    void Step(string what)
    {
        lastStep = what;
        if (settings.Trace) output.WriteLine($"    {MilestoneWatch.Clock(watch.Now),12}  {what}  [{realTime.Elapsed.TotalSeconds:0.0}s]");
    }

    void Picture(string name)
    {
        if (settings.ShotFolder == null) return;
        var path = Path.Combine(settings.ShotFolder, $"bot-{name}.png");
        game.Shot(path);
        output.WriteLine($"  (what the bot saw last: {path})");
        var eyes = Look();
        foreach (var t in eyes.Taps) output.WriteLine($"    tap  {t.At.X,4:0},{t.At.Y,-4:0} {t.Name} \"{t.Text}\"");
        foreach (var t in eyes.Texts) output.WriteLine($"    text {t.At.X,4:0},{t.At.Y,-4:0} {t.Name} \"{t.Text}\"");
    }
}
