using Tazmorin.Game.Core;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Monkey;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Robustness;

/// <summary>A short random play from a new install and from late saves, in both map modes, and proof that the monkey sees what it looks for.</summary>
public class MonkeyTests
{
    const int Steps = 120;

    /// <summary>The first four starts: a new install and a late game on each map.</summary>
    public static readonly TheoryData<int> Seeds = [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayFindsNoFault(int seed)
    {
        var faults = new MonkeyRun(seed, Steps, MonkeyStart.ForSeed(seed)).Run();
        Assert.Empty(faults);
    }

    [Fact]
    public void AnAmountBelowZeroIsCaught()
    {
        var folder = Directory.CreateTempSubdirectory("taz-monkey").FullName;
        var owing = new PreparedSave("rubies owed", stage =>
        {
            PreparedSaves.Late.Write!(stage);
            GameSaves.Data.rubies.Value = -3;
            GameSaves.Save();
        });
        new MonkeyStart(owing, NewMap: false).WriteTo(folder, MonkeyRun.Begin);
        using var game = new HeadlessGame(folder, 1, MonkeyRun.Begin);
        Tazmorin.Tests.Flows.Flow.RunUntil(game, () => Tazmorin.Tests.Flows.Flow.In(game, static () => GameManager.Instance?.IsGameStarted == true), "the game's start");

        var faults = new MonkeyRun(1, 3).PlayOn(game);

        Assert.Contains(faults, static f => f.Kind == "bad amount" && f.Message == "rubies is -3");
    }
}
