using Tazmorin.Game.Core;

namespace Tazmorin.Playtest.Tour;

/// <summary>The late game with the boosts in view: the time-skip button switched on, a speed-up running, or a town short of coins.</summary>
public static class BoostSaves
{
    /// <summary>Seconds of doubled production left in the speed-up save.</summary>
    const double SpeedUpLeft = 24 * 60 + 10;

    /// <summary>The late game, with the remote switches of the time-skip button and of cutting time by ads turned on.</summary>
    public static PreparedSave SkipButtonOn { get; } = new("late game, time skip on", stage =>
    {
        PreparedSaves.Late.Write!(stage);
        File.WriteAllText(Path.Combine(stage.Options.DataFolder!, "remote-config.json"), """{ "use_time_skip_button": true, "timeskip_by_ad": true }""");
    });

    /// <summary>The late game with the production speed-up running.</summary>
    public static PreparedSave SpeedUpRunning { get; } = new("late game, speed-up running", stage =>
    {
        PreparedSaves.Late.Write!(stage);
        var data = GameSaves.Data;
        data.timeDoubleStart = GameSaves.GameTime;
        data.timeDoubleEnd = GameSaves.GameTime + SpeedUpLeft;
        GameSaves.Save();
    });

    /// <summary>The late game with the active town's coins spent, so that an upgrade asks for rubies.</summary>
    public static PreparedSave NoCoins { get; } = new("late game, no coins", stage =>
    {
        PreparedSaves.Late.Write!(stage);
        GameSaves.Data.Coins.Value = 0;
        GameSaves.Save();
    });
}
